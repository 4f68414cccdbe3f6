in vec2 uv;

uniform sampler2D picture;
uniform vec4 stride;

out vec4 pixel;

// Nine texels of a bell curve in five reads, by reading between them.
void main() {
    vec2 near = stride.xy * 1.385;
    vec2 far = stride.xy * 3.231;
    pixel = texture(picture, uv) * 0.227
        + (texture(picture, uv + near) + texture(picture, uv - near)) * 0.316
        + (texture(picture, uv + far) + texture(picture, uv - far)) * 0.0705;
}
