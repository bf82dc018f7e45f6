using System.Numerics;
using Raylib_cs;

namespace Mudguard.Desktop.Drawing;

/// <summary>
/// A compiled shader. Uniform places are looked up once, by name, into numbered slots; a value is
/// sent only when it differs from the one the shader holds, so per-draw settings that repeat cost nothing.
/// </summary>
internal sealed unsafe class GpuShader : IDisposable
{
    readonly int[] locations;
    readonly Vector4[] last;
    readonly bool[] known;

    public GpuShader(string vertex, string fragment, IReadOnlyList<string> uniforms)
    {
        Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (Shader.Id == 0) throw new InvalidOperationException("a shader failed to compile; see the log above");
        // The library fills matModel and matNormal only where it knows their places.
        Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocation(Shader, "matModel");
        Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Raylib.GetShaderLocation(Shader, "matNormal");
        locations = uniforms.Select(u => Raylib.GetShaderLocation(Shader, u)).ToArray();
        last = new Vector4[uniforms.Count];
        known = new bool[uniforms.Count];
    }

    public Shader Shader { get; }

    /// <summary>Frame or camera pass this shader last had its per-pass values for.</summary>
    public int Pass = -1;

    bool Changed(int slot, Vector4 v)
    {
        if (locations[slot] < 0) return false;
        if (known[slot] && last[slot] == v) return false;
        known[slot] = true;
        last[slot] = v;
        return true;
    }

    public void Set(int slot, int v)
    {
        if (Changed(slot, new Vector4(v, 0, 0, 0))) Raylib.SetShaderValue(Shader, locations[slot], &v, ShaderUniformDataType.Int);
    }

    public void Set(int slot, float v)
    {
        if (Changed(slot, new Vector4(v, 0, 0, 0))) Raylib.SetShaderValue(Shader, locations[slot], &v, ShaderUniformDataType.Float);
    }

    public void Set(int slot, Vector3 v)
    {
        if (Changed(slot, new Vector4(v, 0))) Raylib.SetShaderValue(Shader, locations[slot], &v, ShaderUniformDataType.Vec3);
    }

    public void Set(int slot, Vector4 v)
    {
        if (Changed(slot, v)) Raylib.SetShaderValue(Shader, locations[slot], &v, ShaderUniformDataType.Vec4);
    }

    /// <summary>Arrays and matrices are sent every time they are set.</summary>
    public void Set(int slot, Vector3[] v)
    {
        if (locations[slot] < 0) return;
        fixed (Vector3* p = v) Raylib.SetShaderValueV(Shader, locations[slot], p, ShaderUniformDataType.Vec3, v.Length);
    }

    public void Set(int slot, float[] v)
    {
        if (locations[slot] < 0) return;
        fixed (float* p = v) Raylib.SetShaderValueV(Shader, locations[slot], p, ShaderUniformDataType.Float, v.Length);
    }

    public void Set(int slot, Matrix4x4 m)
    {
        if (locations[slot] < 0) return;
        Raylib.SetShaderValueMatrix(Shader, locations[slot], m);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
