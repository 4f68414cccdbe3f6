// Every pass over meshes starts here; the linker drops whatever its fragment shader does not read.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 finish; // glow, gloss and bone, as bytes

// Three rows for each bone of one character, or for each copy of one rigid mesh.
uniform vec4 poses[POSES * 3];
uniform mat4 viewProjection;
uniform vec4 eye; // w is 0 when it is a direction, as for an orthographic view
uniform vec4 tint;
uniform vec4 emission; // a scales the glowing shapes

uniform mat4 worldToShadow;
uniform float shadowOffset;
uniform vec4 skyColor;
uniform vec4 groundColor;
uniform vec4 clearing; // the middle and half the size of the floor that the fog leaves free

out vec4 albedo;
out vec3 surfaceNormal;
out vec3 toEye;
out vec3 shadowPoint;
out vec3 ambient;
out vec3 ownLight;
out vec3 halo;
out float gloss;
out float litShare;
out float fog;

void main() {
    int row = (int(finish.z) + gl_InstanceID) * 3;
    mat3x4 pose = mat3x4(poses[row], poses[row + 1], poses[row + 2]);
    vec3 world = vec4(position, 1.0) * pose;
    gl_Position = vec4(world, 1.0) * viewProjection;

    surfaceNormal = normalize(vec4(normal, 0.0) * pose + 1e-12);
    toEye = normalize(eye.xyz - world * eye.w);
    shadowPoint = (vec4(world + surfaceNormal * shadowOffset, 1.0) * worldToShadow).xyz;
    ambient = mix(groundColor.rgb, skyColor.rgb, surfaceNormal.y * 0.5 + 0.5);
    gloss = finish.y / 255.0;

    albedo = paint * tint;
    float glow = finish.x / GLOW_STEPS * emission.a;
    float shining = min(glow, 1.0);

    // What glows burns whitest where it faces the eye, which gives a bullet a hot core.
    float facing = max(dot(surfaceNormal, toEye), 0.0);
    vec3 shine = albedo.rgb * shining + glow * glow * facing * facing * 0.16;
    ownLight = shine + emission.rgb;
    litShare = 1.0 - shining;
    halo = albedo.rgb * albedo.rgb * glow * albedo.a * 0.6;

    // It thickens beyond the clearing, and a little towards the picture's corners.
    float beyond = length(max(abs(world.xz - clearing.xy) - clearing.zw, 0.0));
    vec2 place = gl_Position.xy / gl_Position.w;
    fog = beyond / (beyond + 4.0) + 0.22 * (dot(place, place) - 0.4);
}
