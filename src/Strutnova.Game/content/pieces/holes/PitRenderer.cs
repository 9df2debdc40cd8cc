/*
 * Draws the walls and floor of an opening, with a raised lip along those edges that have solid
 * ground beyond them. Surroundings probes the four sides with rays and packs the answers into one
 * int of Border flags; Build asks it again to choose the lips and the far wall. Both measure from
 * Left, Right and Size, so the probes follow the edges that are drawn.
 */
namespace Strutnova.Game.Content;

/// <summary>The inside of a hole: a bright lip wherever ground borders it, and walls that sink into the dark.</summary>
public sealed class PitRenderer : FittedRenderer
{
    private const float Depth = 5.5f;
    private const float LipWidth = 0.42f;
    private const float LipHeight = 0.22f;
    private const float HalfTrack = Constants.Configs.GROUND_WIDTH / 2f;

    [Flags]
    private enum Border
    {
        None = 0,
        Left = 1,
        Right = 2,
        Near = 4,
        Far = 8,
    }

    /// <summary>How far below the runway's top the object stands.</summary>
    public float Sunk { get; init; }

    /// <summary>A gap across the whole track, with only the world below it.</summary>
    public bool IsGap { get; init; }

    protected override Vector3 NearEdge => Vector3.Up * Sunk;

    protected override Vector3 Size => IsGap ? Transform.WorldScale.WithX(2 * HalfTrack) : Transform.WorldScale;

    protected override float Reach => Depth;

    protected override Quaternion Rotation => Quaternion.Identity;

    /// <summary>
    /// Cuts the opening off at the track's edge, measured from Origin. If an opening 6 wide has its
    /// origin 1 unit inside the left edge, the larger of -3 and -1 wins and the wall stands at -1.
    /// </summary>
    private float Left => MathF.Max(-Size.X / 2, -HalfTrack - Origin.X);

    private float Right => MathF.Min(Size.X / 2, HalfTrack - Origin.X);

    protected override int Surroundings()
    {
        // A probe stands at the middle of its side, LipWidth outside it, so ground that touches
        // just a corner goes unseen.
        var (x, z) = ((Left + Right) / 2, Size.Z / 2);
        return (int)(If(Border.Left, Left - LipWidth, z) | If(Border.Right, Right + LipWidth, z)
            | If(Border.Near, x, -LipWidth) | If(Border.Far, x, Size.Z + LipWidth));
    }

    protected override MeshBuilder Build(TrackStyle style)
    {
        var (borders, left, right, length) = ((Border)Surroundings(), Left, Right, Size.Z);
        var (glow, dark) = (Color.Lerp(style.Tile.Shaded(0.15f), TrackStyle.Abyss, 0.25f).WithAlpha(0), TrackStyle.Abyss.WithAlpha(0));
        var mesh = new MeshBuilder();
        if (!IsGap)
        {
            mesh.Strip(new(left, 0), new(left, -Depth), 0, length).Fade(glow, 0, dark, -Depth)
                .Strip(new(right, -Depth), new(right, 0), 0, length).Fade(glow, 0, dark, -Depth)
                .Strip(new(left, -Depth), new(right, -Depth), 0, length).Paint(dark);
        }

        void Lip(Border border, float x, float z, float width, float depth)
        {
            if (borders.HasFlag(border))
            {
                // A dimension passed as 0 becomes 0.42 thick, and the long one grows by the same
                // amount so that neighbouring lips meet at the corners.
                mesh.Box(width + LipWidth, 2 * LipHeight, depth + LipWidth).Move(x, 0, z)
                    .Paint((_, normal) => normal.Y > 0.5f ? style.Lip : style.Lip.Shaded(0.8f));
            }
        }

        Lip(Border.Left, left, length / 2, 0, length);
        Lip(Border.Right, right, length / 2, 0, length);
        Lip(Border.Near, (left + right) / 2, 0, right - left, 0);
        Lip(Border.Far, (left + right) / 2, length, right - left, 0);
        if (!IsGap && borders.HasFlag(Border.Far))
        {
            mesh.Front(left, right, -Depth, 0, length - 0.05f).Fade(glow, 0, dark, -Depth);
        }

        return mesh;
    }

    /// <summary>
    /// The ray covers one unit above and one below Origin's height. A trigger as the first hit
    /// counts as no ground.
    /// </summary>
    private Border If(Border border, float x, float z) =>
        Physics.Raycast(Origin + new Vector3(x, 1, z), Vector3.Down, out var hit, 2, Layers.Mask(Layers.Ground)) && !hit.Collider.IsTrigger
            ? border
            : Border.None;
}
