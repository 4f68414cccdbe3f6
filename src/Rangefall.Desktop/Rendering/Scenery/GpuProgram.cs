/*
 * Shader text is read from the assembly's resources, given a common head and linked, and uniforms
 * are then set by name. Use has to come before Set, because the driver writes a uniform to
 * whichever program is enabled. Another program's Use in between would send the values there.
 */
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;
using UniformType = Raylib_cs.ShaderUniformDataType;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>Two of the embedded shaders, linked. Setting a uniform that they do not use does nothing.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private readonly Raylib_cs.Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public GpuProgram(string vertexFile, string fragmentFile, params (string Name, float Value)[] constants)
    {
        // GLSL wants the version before all else, so the files must not bring their own. A whole
        // number is written without a decimal point, as 32, so a shader can size an array by it.
        var head = "#version 330\n" + string.Concat(constants.Select(c => $"#define {c.Name} {c.Value}\n"));
        shader = Raylib.LoadShaderFromMemory(head + Read(vertexFile), head + Read(fragmentFile));
    }

    public GpuProgram Use()
    {
        Rlgl.EnableShader(shader.Id);
        return this;
    }

    public void Set(string name, float value) => Rlgl.SetUniform(Locate(name), &value, (int)UniformType.Float, 1);

    public void Set(string name, Color value) => Set(name, value.Vector);

    public void Set(string name, Vector4 value) => Set(name, [value]);

    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrices(Locate(name), &value, 1);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(Locate(name), first, (int)UniformType.Vec4, values.Length);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private int Locate(string name)
    {
        // A name that the shaders lack is remembered too, as -1, which the driver ignores.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);

        return location;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(GpuProgram).Assembly.GetManifestResourceStream($"shaders/{file}")
                ?? throw new FileNotFoundException("A shader is missing from the build.", file)
        );
        return reader.ReadToEnd();
    }
}
