in vec2 uv;
in vec4 color;
in float covering;

// Red takes the particle's colour, green stays white, and alpha is the coverage.
uniform sampler2D picture;

out vec4 pixel;

void main() {
    vec4 look = texture(picture, uv);
    pixel = vec4(color.rgb * look.r + look.g, look.a * covering) * color.a;
}
