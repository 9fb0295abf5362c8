/*
 * Builds a program from two embedded GLSL files and sets its uniforms by name. The constructor
 * puts the same header before both sources and throws if the driver does not accept them. Call Use
 * before any Set: a name is looked up in this program, but the value goes to whichever one is in
 * use.
 */
using System.Text;
using Raylib_cs;

namespace Bellhop.Desktop.Gpu;

/// <summary>A linked pair of the embedded shaders. Uniforms are named by UTF-8 literals, and set while it is in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly uint id;

    public ShaderProgram(string vertexFile, string fragmentFile, params string[] defines)
    {
        // GLSL wants the version line first, and the defines come before the common code so that
        // they apply there too.
        var header = "#version 330\n" + string.Concat(defines.Select(name => $"#define {name}\n")) + Read("common.glsl");
        // The native side reads C strings, hence the closing zero byte.
        fixed (byte* vertex = Encoding.UTF8.GetBytes(header + Read(vertexFile) + '\0'))
        fixed (byte* fragment = Encoding.UTF8.GetBytes(header + Read(fragmentFile) + '\0'))
            id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);

        // Raylib may answer a failed compilation with its own default shader, so that id counts as
        // a failure too.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver rejected {vertexFile} or {fragmentFile}.");
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(ReadOnlySpan<byte> name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(ReadOnlySpan<byte> name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(ReadOnlySpan<byte> name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(ReadOnlySpan<byte> name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// System.Numerics keeps the translation in the last row, Raylib in the last column.
    /// </summary>
    public void Set(ReadOnlySpan<byte> name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Find(name), Matrix4x4.Transpose(value));

    public void SetTexture(ReadOnlySpan<byte> name, int unit, uint texture)
    {
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
        // Later texture calls that choose no slot expect the first one to be active.
        Rlgl.ActiveTextureSlot(0);
        Set(name, &unit, ShaderUniformDataType.Sampler2D);
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Set(ReadOnlySpan<byte> name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Find(name), value, (int)type, 1);

    private int Find(ReadOnlySpan<byte> name)
    {
        // No length is passed on. This relies on the zero byte that the compiler puts after a
        // UTF-8 literal, so a span cut from other bytes will not do.
        fixed (byte* text = name)
            return Rlgl.GetLocationUniform(id, (sbyte*)text);
    }
}
