#extension GL_ARB_texture_gather : enable

in vec4 albedo;
in vec3 surfaceNormal;
in vec3 toEye;
in vec3 shadowPoint;
in vec3 ambient;
in vec3 ownLight;
in float gloss;
in float litShare;
in float fog;

uniform sampler2D shadowMap;
uniform float shadowSize;
uniform vec4 toLight;
uniform vec4 keyColor;
uniform vec4 rimColor;
uniform vec4 fogColor;

out vec4 pixel;

// Which of the four texels round a corner let the light through: top left, top right, bottom right, bottom left.
vec4 litAround(vec2 corner) {
    vec2 at = corner / shadowSize;
#ifdef GL_ARB_texture_gather
    vec4 depths = textureGather(shadowMap, at);
#else
    vec2 apart = vec2(0.5, -0.5) / shadowSize;
    vec4 depths = vec4(
        texture(shadowMap, at + apart.yx).r, texture(shadowMap, at + apart.xx).r,
        texture(shadowMap, at + apart.xy).r, texture(shadowMap, at + apart.yy).r);
#endif
    return step(min(shadowPoint.z, 1.0), depths);
}

// A tent over four texels by four, read a quarter at a time. Neighbouring pixels begin with different quarters, each
// its outermost, and if they all see the same there is no edge here and the rest need not be read.
float sunlight(bool facesSun) {
    vec2 at = shadowPoint.xy * shadowSize + 0.5;
    vec2 corner = floor(at);
    vec2 f = at - corner;
    vec2 outwards = (floor(mod(gl_FragCoord.xy, 2.0)) - 0.5);
    vec2 side = step(0.0, dFdx(at) * outwards.x + dFdy(at) * outwards.y) * 2.0 - 1.0;

    // A software renderer works through both arms of a branch; only leaving a loop saves it anything.
    float sum = 0.0;
    for (float quarter = 0.0; quarter < shadowSize; quarter++) {
        vec4 lit = litAround(corner + side);
        vec2 across = side.x < 0.0 ? vec2(1.0, 2.0) - f.x : vec2(1.0, 0.0) + f.x;
        vec2 up = side.y < 0.0 ? vec2(1.0, 2.0) - f.y : vec2(1.0, 0.0) + f.y;
        sum += dot(lit, across.xyyx * up.yyxx);

        float share = dot(lit, vec4(0.25));
        bool isEven = fwidth(share) + fract(share) == 0.0;
        if (quarter == 0.0 && (isEven || !facesSun))
            return share;
        if (quarter == 3.0)
            break;

        side = vec2(-side.y, side.x);
    }

    return smoothstep(1.0, 15.0, sum);
}

float edge(float from, float width, float value) {
    return clamp((value - from) / width, 0.0, 1.0);
}

void main() {
    vec3 n = normalize(surfaceNormal);
    float facing = dot(n, toLight.xyz);
    float sun = edge(0.04, 0.08, facing) * sunlight(facing > 0.04);

    // Two bands of light above the shade, with a little slope so that neighbouring faces still differ.
    float bands = 0.5 + 0.3 * edge(0.52, 0.05, facing) + 0.25 * facing;
    vec3 light = mix(ambient, keyColor.rgb, sun * bands);

    // Dark paint is lifted a little, or its form would be lost in the shade.
    vec3 dark = 1.0 - min(albedo.rgb, 1.0);
    vec3 color = (albedo.rgb + dark.r * dark.g * dark.b * 0.07) * light;

    // Only where the surface curves: on a flat face seen edge on, a rim would be a wash.
    float curved = min(dot(fwidth(n), vec3(90.0)), 1.0);
    float rim = edge(0.58, 0.1, 1.0 - dot(n, toEye)) * edge(-0.35, 0.7, n.y) * curved;
    color += rimColor.rgb * (rim * rimColor.a);

    float mirror = dot(n, normalize(toLight.xyz + toEye));
    color += keyColor.rgb * (gloss * sun * (0.3 * edge(0.965, 0.012, mirror) * curved + 0.09 * edge(0.7, 0.3, mirror)));

    pixel = vec4(mix(color * litShare + ownLight, fogColor.rgb, clamp(fog, 0.0, 1.0) * fogColor.a), 1.0);
}
