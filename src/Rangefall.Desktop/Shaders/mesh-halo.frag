in vec3 halo;

out vec4 pixel;

void main() {
    pixel = vec4(halo, 1.0);
}
