using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>Runs one fragment shader over the whole target.</summary>
internal sealed unsafe class ScreenPass(string fragmentFile, params string[] defines) : IDisposable
{
    // The triangle is made up in the vertex shader, but OpenGL draws nothing without a vertex array.
    private readonly uint noVertices = Rlgl.LoadVertexArray();

    public ShaderProgram Program { get; } = new("screen.vert", fragmentFile, defines);

    public void Draw()
    {
        Gl.Disable(Gl.CullFace);
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose()
    {
        Program.Dispose();
        Rlgl.UnloadVertexArray(noVertices);
    }
}
