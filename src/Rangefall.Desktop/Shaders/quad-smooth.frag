in vec2 uv;

uniform sampler2D picture;
uniform vec4 stride; // one pixel

out vec4 pixel;

const float FAINTEST_EDGE = 0.04;
const float LONGEST_REACH = 2.2;

vec3 colorAt(vec2 offset) {
    return textureLod(picture, uv + offset * stride.xy, 0.0).rgb;
}

// Finds which way an edge runs from the pixel's corners, and blurs along it, never across.
void main() {
    vec3 rising = colorAt(vec2(0.5, 0.5)) - colorAt(vec2(-0.5, -0.5));
    vec3 falling = colorAt(vec2(0.5, -0.5)) - colorAt(vec2(-0.5, 0.5));

    // The channel that changes most speaks for all, as red armour on green ground is of much the same brightness.
    vec3 change = abs(rising) + abs(falling);
    float most = max(change.r, max(change.g, change.b));
    if (most < FAINTEST_EDGE)
        discard;

    vec2 slope = most == change.r ? vec2(rising.r, falling.r)
        : most == change.g ? vec2(rising.g, falling.g) : vec2(rising.b, falling.b);
    vec2 along = normalize(vec2(slope.y - slope.x, slope.x + slope.y));

    // The nearer an edge is to level or upright, the longer its steps.
    along *= clamp(0.45 / (min(abs(along.x), abs(along.y)) + 0.01), 0.6, LONGEST_REACH);
    pixel = vec4((colorAt(along * 0.55) + colorAt(along * -0.55)) * 0.5, 1.0);
}
