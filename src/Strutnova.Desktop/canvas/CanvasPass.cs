/*
 * Turns two lists of quads into draw calls on one shared vertex array: signs in the world, and
 * screens over the picture. A list is built first, then its vertices are uploaded whole and its
 * batches drawn in order, each picking its shader and texture. The signs are built and drawn in
 * one call, but the screens take two: CollectScreen has to run before DrawScreen, which draws what
 * it gathered. The index buffer is filled once, because the quads all have the same layout.
 */
using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>
/// Draws the canvases: the signs in the world among a camera's blended surfaces, and the screens over the finished picture.
/// </summary>
internal sealed unsafe class CanvasPass : IDisposable
{
    /// <summary>
    /// 16384 quads use 65536 vertices; Draw leaves out the quads past that.
    /// </summary>
    private const int MaxQuads = 1 << 14;
    private const int IndicesPerQuad = 6;

    /// <summary>
    /// Screen positions are fractions from 0 to 1: doubled and moved by -1, 0 becomes -1, 0.5
    /// becomes 0 and 1 becomes 1.
    /// </summary>
    private static readonly Matrix4x4 ScreenProjection = Matrix4x4.CreateScale(2, 2, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);

    /// <summary>
    /// In the order of CanvasVertex's fields and of the shader's locations. The offsets add up to
    /// 0, 12, 28, 32, 36 and 52, so a change to the vertex has to be made here too.
    /// </summary>
    private static readonly (int Size, uint Type)[] Attributes =
        [(3, Gl.Float), (4, Gl.Float), (4, Gl.UnsignedByte), (4, Gl.UnsignedByte), (4, Gl.Float), (2, Gl.Float)];

    private readonly ShaderProgram program = new(
        "canvas.vert", "canvas.frag", [FormattableString.Invariant($"GLYPH_SPREAD {GlyphCell.Spread}")]);
    private readonly ShaderProgram plainProgram = new("canvas.vert", "canvas-plain.frag");
    private readonly GlyphAtlas glyphs = new();
    private readonly GpuTextures textures;
    private readonly CanvasDrawList signs;
    private readonly CanvasDrawList screens;
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public CanvasPass(GpuTextures textures)
    {
        this.textures = textures;
        (signs, screens) = (new CanvasDrawList(glyphs), new CanvasDrawList(glyphs));
        // The vertex array records the attribute pointers and the index buffer while it is bound,
        // which is why Draw never binds the indices itself.
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, true);
        var offset = 0;
        for (var i = 0u; i < Attributes.Length; i++)
        {
            var (size, type) = Attributes[i];
            // Bytes are normalized, so 255 reaches the shader as 1.0; floats pass unchanged.
            Gl.VertexAttribPointer(i, size, type, type == Gl.Float ? (byte)0 : (byte)1, sizeof(CanvasVertex), offset);
            Rlgl.EnableVertexAttribute(i);
            offset += size * (type == Gl.Float ? sizeof(float) : 1);
        }

        int[] corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[MaxQuads * IndicesPerQuad];
        for (var i = 0; i < indices.Length; i++)
        {
            // Index 8 belongs to quad 1 and is its corner 2: 8 / 6 * 4 + 2 = 6. Quad 1 is thus 4,
            // 5, 6 and 4, 6, 7, which needs its vertices in order around the edge.
            indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        }

        fixed (int* first = indices)
        {
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(int), false);
        }

        Rlgl.DisableVertexArray();
    }

    public void DrawWorld(Camera camera, Atmosphere air)
    {
        signs.BuildWorld(camera.Transform.Position, camera.CullingMask, air.FogStart, air.FogEnd);
        // Null stands for no scissor: the clip of a world batch is not applied here.
        Draw(signs, camera.View * camera.Projection, null);
    }

    /// <summary>Gets the screens ready for <see cref="DrawScreen"/>, and tells whether they hide the world.</summary>
    public bool CollectScreen()
    {
        screens.BuildScreen();
        for (var i = 0; i < screens.Covered.Count; i++)
        {
            textures.Warm(screens.Covered[i]);
        }

        return screens.HidesWorld;
    }

    /// <summary>
    /// The size only turns clips into pixels, as the positions are already fractions.
    /// </summary>
    public void DrawScreen(int width, int height) => Draw(screens, ScreenProjection, new Vector2(width, height));

    public void Dispose()
    {
        // The textures belong to the caller and are left alone.
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        glyphs.Dispose();
        program.Dispose();
        plainProgram.Dispose();
    }

    private static void Clip(Rect clip, Vector2 pixels)
    {
        // Both edges are rounded before the size is taken, so clips that share an edge meet
        // exactly. At 1366 pixels, 0.3 to 0.6 gives 410 to 820, and a neighbour from 0.6 starts at
        // 820.
        var (min, max) = (Vector2.Round(clip.Min * pixels), Vector2.Round(clip.Max * pixels));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void Draw(CanvasDrawList list, in Matrix4x4 projection, Vector2? screenPixels)
    {
        if (list.Batches.Count == 0)
        {
            return;
        }

        plainProgram.Use();
        // Each program keeps its own uniforms, so both need the projection before the batches
        // switch between them.
        plainProgram.Set("projection", projection);
        program.Use();
        program.Set("projection", projection);
        program.Set("glyphs", 1);
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(glyphs.Texture.Id);
        // Slot 0 is left active, so that the batches bind their sprites there and the glyphs stay
        // in slot 1.
        Rlgl.ActiveTextureSlot(0);
        Gl.Disable(Gl.CullFace);
        // Expects colours already multiplied by their alpha: they are added as they are, over a
        // background scaled by one minus alpha.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Rlgl.EnableVertexArray(array);
        Rlgl.EnableVertexBuffer(vertexBuffer);
        fixed (CanvasVertex* first = list.Vertices)
        {
            // A fresh store each time, so that the driver need not wait for the last draw to finish with the old one.
            Gl.BufferData(Gl.ArrayBuffer, list.Vertices.Length * sizeof(CanvasVertex), first, Gl.DynamicDraw);
        }

        for (var i = 0; i < list.Batches.Count; i++)
        {
            Draw(list.Batches[i], screenPixels);
        }

        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Gl.Enable(Gl.CullFace);
    }

    private void Draw(CanvasBatch batch, Vector2? screenPixels)
    {
        if (screenPixels is { } pixels)
        {
            // The scissor outlives a draw, so each screen batch sets its own.
            Clip(batch.Clip, pixels);
        }

        (batch.Plain ? plainProgram : program).Use();
        if (batch.Texture is { } texture)
        {
            Rlgl.EnableTexture(textures.Get(texture).Id);
            program.Set("spriteIsPremultiplied", texture is RenderTexture ? 1 : 0);
        }

        // A batch from quad 16380 with 10 quads draws only 4; one that starts past the end draws
        // none.
        var quads = Math.Clamp(MaxQuads - batch.FirstQuad, 0, batch.QuadCount);
        // The last argument is an offset in bytes: quad 3 starts at 3 * 6 * 4 = 72.
        Gl.DrawElements(Gl.Triangles, quads * IndicesPerQuad, Gl.UnsignedInt, batch.FirstQuad * IndicesPerQuad * sizeof(int));
    }
}
