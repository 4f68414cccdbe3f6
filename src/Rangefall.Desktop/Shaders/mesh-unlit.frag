in vec4 albedo;
in vec3 surfaceNormal;
in vec3 toEye;
in vec3 ownLight;
in float litShare;

// Each 0 or 1: x makes it solid, y thickens it towards its outline, z makes it add without covering.
uniform vec4 style;

out vec4 pixel;

void main() {
    float grazing = clamp(1.0 - dot(normalize(surfaceNormal), toEye), 0.0, 1.0);
    float alpha = clamp(albedo.a * mix(1.0, 0.5 + 3.0 * grazing * grazing, style.y), style.x, 1.0);
    pixel = vec4(min(albedo.rgb * litShare + ownLight, 1.0) * alpha, alpha * (1.0 - style.z));
}
