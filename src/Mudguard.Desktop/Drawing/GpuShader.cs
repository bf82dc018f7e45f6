using System.Numerics;
using Raylib_cs;

namespace Mudguard.Desktop.Drawing;

/// <summary>A compiled shader with its uniform places looked up once.</summary>
internal sealed unsafe class GpuShader : IDisposable
{
    readonly Dictionary<string, int> locations = new();

    public GpuShader(string vertex, string fragment)
    {
        Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (Shader.Id == 0) throw new InvalidOperationException("a shader failed to compile; see the log above");
        // The library fills matModel and matNormal only where it knows their places.
        Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocation(Shader, "matModel");
        Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Raylib.GetShaderLocation(Shader, "matNormal");
    }

    public Shader Shader { get; }

    int Loc(string name)
    {
        if (!locations.TryGetValue(name, out var l)) locations[name] = l = Raylib.GetShaderLocation(Shader, name);
        return l;
    }

    public void Set(string name, int v) => Raylib.SetShaderValue(Shader, Loc(name), &v, ShaderUniformDataType.Int);
    public void Set(string name, float v) => Raylib.SetShaderValue(Shader, Loc(name), &v, ShaderUniformDataType.Float);
    public void Set(string name, Vector3 v) => Raylib.SetShaderValue(Shader, Loc(name), &v, ShaderUniformDataType.Vec3);
    public void Set(string name, Vector4 v) => Raylib.SetShaderValue(Shader, Loc(name), &v, ShaderUniformDataType.Vec4);

    public void Set(string name, Vector3[] v)
    {
        fixed (Vector3* p = v) Raylib.SetShaderValueV(Shader, Loc(name), p, ShaderUniformDataType.Vec3, v.Length);
    }

    public void Set(string name, float[] v)
    {
        fixed (float* p = v) Raylib.SetShaderValueV(Shader, Loc(name), p, ShaderUniformDataType.Float, v.Length);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
