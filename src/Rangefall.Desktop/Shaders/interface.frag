in vec3 lookup;
in vec4 tint;

uniform sampler2D page;

out vec4 colour;

void main()
{
#if EXACT
    vec4 painted = texelFetch(page, ivec2(lookup.xy * vec2(textureSize(page, 0))), 0) * tint;
#else
    vec4 painted = texture(page, lookup.xy) * tint;
#endif
    float grey = dot(painted.rgb, vec3(0.299, 0.587, 0.114));
    colour = vec4(mix(painted.rgb, vec3(grey), lookup.z), painted.a);
}
