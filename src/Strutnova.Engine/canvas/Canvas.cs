namespace Strutnova.Engine;

/// <summary>The root of a tree of rectangles: laid over the whole screen, or standing in the world like a sign.</summary>
public sealed class Canvas : CanvasBehaviour
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    private bool stale = true;

    /// <summary>Higher orders draw on top and are pressed first. Among equals the canvas enabled last is on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Drawn by the world's camera at its transform, one canvas unit to one local unit, and never pressed.</summary>
    public bool InWorld { get; set; }

    /// <summary>On a screen of other proportions: 0 keeps the reference width, 1 the reference height.</summary>
    public float MatchHeight { get; set; } = 1;

    /// <summary>Screen pixels to one canvas unit.</summary>
    public float ScaleFactor =>
        MathF.Pow(Screen.Width / ReferenceSize.X, 1 - MatchHeight) * MathF.Pow(Screen.Height / ReferenceSize.Y, MatchHeight);

    internal long EnableOrder { get; set; }

    /// <summary>Makes a screen canvas.</summary>
    public static Canvas Create(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var canvas = RectTransform.Create(name, parent).Owner.Add<Canvas>();
        canvas.SortingOrder = sortingOrder;
        canvas.FitScreen();
        return canvas;
    }

    /// <summary>Makes a canvas in the world, <paramref name="size"/> canvas units large, that is read when looking along z.</summary>
    public static Canvas CreateInWorld(string name, Transform parent, Vector2 size, float worldUnitsPerUnit)
    {
        var canvas = RectTransform.Create(name, parent).Owner.Add<Canvas>();
        canvas.InWorld = true;
        canvas.RectTransform.Size = size;
        canvas.Transform.LocalScale = new Vector3(worldUnitsPerUnit);
        canvas.Transform.LocalPosition = Vector3.Zero;
        return canvas;
    }

    /// <summary>Brings the layout up to date now, for code that is about to read sizes or positions.</summary>
    public void UpdateLayout()
    {
        FitScreen();
        if (stale)
        {
            Layout.Rebuild(RectTransform);
            stale = false;
        }
    }

    internal void Invalidate() => stale = true;

    protected override void OnEnable()
    {
        stale = true;
        CanvasSystem.Current.Add(this);
    }

    protected override void OnDisable() => CanvasSystem.Current.Remove(this);

    private void FitScreen()
    {
        if (InWorld || Transform.Parent is RectTransform)
        {
            return;
        }

        var size = Screen.Size / ScaleFactor;
        if (size != RectTransform.Size)
        {
            RectTransform.Size = size;
            RectTransform.AnchoredPosition = size / 2;
        }
    }
}
