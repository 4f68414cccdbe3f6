// Vertices arrive in clip space, so that canvases with different poses share one draw call.
layout(location = 0) in vec4 position;
layout(location = 1) in vec3 uvAndGreyness;
layout(location = 2) in vec4 premultipliedTint;

out vec3 lookup;
out vec4 tint;

void main()
{
    lookup = uvAndGreyness;
    tint = premultipliedTint;
    gl_Position = position;
}
