namespace Strutnova.Engine;

/// <summary>A soft, level shadow at its object's position, or on the ground below it when <see cref="GroundHeight"/> is given.</summary>
public sealed class BlobShadow : Renderer
{
    private const float Lift = 0.08f;
    private const float FadeHeight = 30;

    private static readonly Material shade = new(new Color(0.17f, 0.1f, 0.32f, 1))
    {
        Shading = Shading.Unlit,
        Blending = Blending.Transparent,
        Texture = Glows.Shadow,
        Order = -1,
    };

    public BlobShadow() => Material = shade;

    /// <summary>Width and length in world units, whatever the object's scale.</summary>
    public Vector2 Size { get; set; } = new(3, 3);

    public float Opacity { get; set; } = 0.35f;

    /// <summary>The height of the ground under a point, or null where there is none.</summary>
    public Func<Vector3, float?>? GroundHeight { get; set; }

    public override Bounds Bounds => new(Transform.Position, new Vector3(Size.X, GroundHeight is null ? 1 : 2 * FadeHeight, Size.Y));

    protected internal override void Submit(DrawList list, Camera camera)
    {
        var position = Transform.Position;
        if ((GroundHeight is null ? position.Y : GroundHeight(position)) is not { } ground)
        {
            return;
        }

        Tint = new Color(1, 1, 1, Opacity * Math.Clamp(1 - (position.Y - ground) / FadeHeight, 0, 1));
        var place = Matrix4x4.CreateScale(Size.X, 1, Size.Y) * Matrix4x4.CreateTranslation(position.X, ground + Lift, position.Z);
        list.Add(this, Quads.Flat, place);
    }
}
