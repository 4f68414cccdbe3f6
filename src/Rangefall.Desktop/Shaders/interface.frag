in vec3 lookup;
in vec4 tint;

uniform sampler2D page;

out vec4 colour;

void main()
{
    vec4 painted = texture(page, lookup.xy) * tint;
    float grey = dot(painted.rgb, vec3(0.299, 0.587, 0.114));
    colour = vec4(mix(painted.rgb, vec3(grey), lookup.z), painted.a);
}
