layout(location = 0) in vec3 position;
layout(location = 1) in vec2 place;
layout(location = 2) in vec4 paint;
layout(location = 3) in float cover;

uniform mat4 viewProjection;

out vec2 uv;
out vec4 color;
out float covering;

void main() {
    gl_Position = vec4(position, 1.0) * viewProjection;
    uv = place;
    color = paint;
    covering = cover;
}
