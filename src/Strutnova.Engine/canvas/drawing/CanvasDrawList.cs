namespace Strutnova.Engine;

/// <summary>The canvases as quads in a few batches. It is rebuilt for every frame and allocates nothing once it has grown.</summary>
public sealed class CanvasDrawList
{
    private static readonly Rect WholeScreen = new(0, 0, 1, 1);

    private readonly List<CanvasBatch> batches = [];
    private readonly List<(float Distance, Canvas Canvas)> signs = [];
    private readonly List<Texture> covered = [];
    private readonly CanvasPainter painter;
    private CanvasVertex[] vertices = new CanvasVertex[4096];
    private int quadCount;
    private Rect clip;

    public CanvasDrawList(IGlyphAtlas glyphs) => painter = new CanvasPainter(this, glyphs);

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => vertices.AsSpan(0, quadCount * 4);

    public IReadOnlyList<CanvasBatch> Batches => batches;

    /// <summary>Whether something opaque covers the whole screen, so that the world need not be drawn.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>
    /// The pictures of what a cover of the whole screen hides, such as the first screen built beneath the logo: a device can get
    /// them ready, so that the frame that uncovers them does not wait for them.
    /// </summary>
    public IReadOnlyList<Texture> Covered => covered;

    /// <summary>Collects the screen canvases. Positions are fractions of the screen, from the bottom left.</summary>
    public void BuildScreen()
    {
        Clear();
        var canvases = CanvasSystem.Current.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (!canvases[i].InWorld)
            {
                var scale = canvases[i].ScaleFactor;
                Collect(canvases[i].RectTransform, Matrix4x4.CreateScale(scale / Screen.Width, scale / Screen.Height, 0), 1,
                    onScreen: true);
            }
        }
    }

    /// <summary>Collects the canvases in the world, the furthest first, and fades them out as the fog thickens.</summary>
    public void BuildWorld(Vector3 eye, int layerMask, float fogStart, float fogEnd)
    {
        Clear();
        signs.Clear();
        var canvases = CanvasSystem.Current.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].InWorld && (layerMask & 1 << canvases[i].Owner.Layer) != 0)
            {
                signs.Add((Vector3.Distance(eye, canvases[i].Transform.Position), canvases[i]));
            }
        }

        signs.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (distance, canvas) in signs)
        {
            Collect(canvas.RectTransform, Matrix4x4.Identity, Math.Clamp((fogEnd - distance) / MathF.Max(fogEnd - fogStart, 1), 0, 1),
                onScreen: false);
        }
    }

    internal Span<CanvasVertex> AddQuad(Texture? texture, bool plain = false)
    {
        // Boxes and glyphs read no sprite, so they join whichever batch is open.
        if (batches.Count > 0 && batches[^1] is var last && last.Clip == clip && last.Plain == plain
            && (texture is null || last.Texture is null || last.Texture == texture))
        {
            batches[^1] = last with { Texture = last.Texture ?? texture, QuadCount = last.QuadCount + 1 };
        }
        else
        {
            batches.Add(new CanvasBatch(texture, clip, plain, quadCount, 1));
        }

        if (vertices.Length < (quadCount + 1) * 4)
        {
            Array.Resize(ref vertices, vertices.Length * 2);
        }

        return vertices.AsSpan(quadCount++ * 4, 4);
    }

    private void Clear()
    {
        CanvasSystem.Current.UpdateLayout();
        batches.Clear();
        covered.Clear();
        quadCount = 0;
        clip = WholeScreen;
        HidesWorld = false;
    }

    private void Collect(RectTransform rect, in Matrix4x4 projection, float alpha, bool onScreen)
    {
        alpha *= rect.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        if (alpha <= 0)
        {
            return;
        }

        if (rect.Get<Graphic>() is { Enabled: true, Alpha: > 0 } graphic)
        {
            var matrix = rect.LocalToWorld * projection;
            if (onScreen && alpha >= 1 && graphic is Image { IsSolid: true } && FillsScreen(rect.Rect, matrix))
            {
                // Nothing collected so far can be seen.
                NoteCovered();
                batches.Clear();
                (quadCount, HidesWorld) = (0, true);
            }

            if (!onScreen || IsNearClip(rect.Rect, matrix))
            {
                painter.Begin(matrix, alpha);
                graphic.Paint(painter);
            }
        }

        var outerClip = clip;
        if (onScreen && rect.Get<RectClip>() is { Enabled: true })
        {
            clip = clip.Intersect(RectTransform.Enclose(rect.Rect, rect.LocalToWorld * projection));
        }

        for (var i = 0; i < rect.ChildCount && !clip.IsEmpty; i++)
        {
            if (rect.GetChild(i) is RectTransform { Owner.ActiveSelf: true } child && child.Get<Canvas>() is null)
            {
                Collect(child, projection, alpha, onScreen);
            }
        }

        clip = outerClip;
    }

    private void NoteCovered()
    {
        for (var i = 0; i < batches.Count; i++)
        {
            if (batches[i].Texture is { } texture && !IsCovered(texture))
            {
                covered.Add(texture);
            }
        }
    }

    // Pictures are told apart by who they are: two of the same size and no file are still two.
    private bool IsCovered(Texture texture)
    {
        foreach (var known in covered)
        {
            if (ReferenceEquals(known, texture))
            {
                return true;
            }
        }

        return false;
    }

    private bool FillsScreen(Rect rect, in Matrix4x4 matrix)
    {
        const float Rounding = 0.0002f;
        var shown = clip.Intersect(RectTransform.Enclose(rect, matrix));
        return matrix.M12 == 0 && shown.Width > 1 - Rounding && shown.Height > 1 - Rounding;
    }

    private bool IsNearClip(Rect rect, in Matrix4x4 matrix)
    {
        // Shadows and outlines reach a little outside their rectangle.
        const float Reach = 0.05f;
        return ((Insets)(-Reach)).Shrink(RectTransform.Enclose(rect, matrix)).Overlaps(clip);
    }
}
