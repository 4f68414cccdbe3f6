in vec2 uv;

uniform sampler2D picture;
uniform vec4 stride; // one pixel

out vec4 pixel;

const float FAINTEST_EDGE = 0.04;
const float LONGEST_REACH = 2.2;

vec3 colorAt(vec2 offset) {
    return textureLod(picture, uv + offset * stride.xy, 0.0).rgb;
}

// Whole pixels are read as they are, which in software costs a fraction of a filtered read.
vec3 pixelAt(ivec2 at, int x, int y) {
    return texelFetch(picture, clamp(at + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1), 0).rgb;
}

// Finds which way an edge runs from the pixel's corners, and blurs along it, never across.
void main() {
    // Each corner is the mean of the four pixels round it.
    ivec2 at = ivec2(uv / stride.xy);
    vec3 middle = pixelAt(at, 0, 0);
    vec3 left = pixelAt(at, -1, 0), right = pixelAt(at, 1, 0), below = pixelAt(at, 0, -1), above = pixelAt(at, 0, 1);
    vec3 upperRight = middle + right + above + pixelAt(at, 1, 1);
    vec3 lowerLeft = middle + left + below + pixelAt(at, -1, -1);
    vec3 lowerRight = middle + right + below + pixelAt(at, 1, -1);
    vec3 upperLeft = middle + left + above + pixelAt(at, -1, 1);
    vec3 rising = (upperRight - lowerLeft) * 0.25;
    vec3 falling = (lowerRight - upperLeft) * 0.25;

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
