/*
 * Compiles two shader files behind a shared header of version and defines, then sets their
 * uniforms by name. Call Use before any Set, because OpenGL writes uniforms to the program in use.
 */
using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>A linked pair of shaders from the asset folder.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexFile, string fragmentFile, IEnumerable<string>? defines = null)
    {
        // GLSL wants the version before anything else, so the defines follow it: SAME_SIZE becomes
        // the line "#define SAME_SIZE".
        var header = "#version 330 core\n" + string.Concat((defines ?? []).Select(name => $"#define {name}\n"));
        shader = Raylib.LoadShaderFromMemory(header + Source(vertexFile), header + Source(fragmentFile));
        // Raylib falls back to its default shader when a build fails, so that id signals the
        // failure.
        if (shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The shaders {vertexFile} and {fragmentFile} did not compile.");
        }
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, in Matrix4x4 matrix) => Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(matrix));

    public void Set(string name, int value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Rlgl.SetUniform(Location(name), first, (int)ShaderUniformDataType.Vec4, values.Length);
        }
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "shaders", file));

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            // A name that the program lacks is remembered as -1, and OpenGL ignores values set
            // there.
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        }

        return location;
    }
}
