in vec2 uv;

// The model, larger than the portrait by SUPERSAMPLING, on a clear ground.
uniform sampler2D picture;
uniform vec4 stride; // one pixel of the portrait, then the outline's width
uniform vec4 outlineColor;

out vec4 pixel;

const int SPOKES = 24;

void main() {
    vec4 model = vec4(0.0);
    float outline = 0.0;
    for (int i = 0; i < SUPERSAMPLING * SUPERSAMPLING; i++) {
        vec2 cell = vec2(i % SUPERSAMPLING, i / SUPERSAMPLING);
        vec2 at = uv + ((cell + 0.5) / float(SUPERSAMPLING) - 0.5) * stride.xy;
        vec4 here = textureLod(picture, at, 0.0);
        float nearest = here.a;
        for (int spoke = 0; spoke < SPOKES; spoke++) {
            // Every third spoke is short, so that a part thinner than the outline is not stepped over.
            float angle = float(spoke) * 6.2832 / float(SPOKES);
            vec2 reach = vec2(cos(angle), sin(angle)) * stride.zw * (spoke % 3 == 1 ? 0.5 : 1.0);
            nearest = max(nearest, textureLod(picture, at + reach, 0.0).a);
        }

        model += here;
        outline += nearest;
    }

    float count = float(SUPERSAMPLING * SUPERSAMPLING);
    pixel = (model + outlineColor * (outline - model.a)) / count;
}
