namespace Strutnova.Engine;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Behaviour
{
    /// <summary>Names the tiling (x, y) and offset (z, w) of the main texture in <see cref="SetVector"/>.</summary>
    public const string TextureTransformName = "_MainTex_ST";

    /// <summary>The mesh is drawn once with each of these.</summary>
    public Material[] Materials { get; set; } = [Material.Default];

    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>Multiplies the materials' colour for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Replaces the materials' texture scale (x, y) and offset (z, w) for this renderer alone.</summary>
    public Vector4? TextureTransform { get; set; }

    /// <summary>Farther from the camera than this, it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Raised when a camera is about to draw this. Never without a window, so no rule may depend on it.</summary>
    public Action<Camera>? WillDraw { get; set; }

    /// <summary>The box around it in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it is switched on and within the main camera's view.</summary>
    public bool IsVisible => WorldIndex >= 0 && HasGeometry && Camera.Main is { } camera && camera.Frustum.Intersects(Bounds);

    internal int WorldIndex { get; set; } = -1;

    protected internal virtual bool HasGeometry => true;

    public void SetVector(string name, Vector4 value)
    {
        if (name == TextureTransformName)
        {
            TextureTransform = value;
        }
    }

    /// <summary>How many of the mesh's indices are drawn. A renderer that refills one mesh uses only the start of it.</summary>
    public virtual int IndexCount(Mesh mesh) => mesh.Indices.Length;

    protected internal abstract void Submit(DrawList list, Camera camera);

    protected override void OnEnable() => RenderWorld.Current.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Remove(this);
}
