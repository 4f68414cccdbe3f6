in vec2 uv;

uniform sampler2D picture;

out vec4 pixel;

void main() {
    // Faint light is lifted and strong light held back, so a thin visor shows and a lava lake does not burn out.
    vec3 light = texture(picture, uv).rgb;
    float peak = max(light.r, max(light.g, light.b));
    float gain = 2.6 / (1.0 + 4.0 * peak);

    // Covering a little keeps the halo's hue over pale ground.
    pixel = vec4(light, peak * 0.6) * gain;
}
