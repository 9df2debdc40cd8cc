namespace Strutnova.Game.Content;

/// <summary>A platform or a step in one lane: a cool top on one hot row of blocks for each heel of its height.</summary>
public sealed class BlockRenderer : FittedRenderer
{
    private const float Border = 0.3f;
    private const float Joint = 0.1f;

    protected override MeshBuilder Build(TrackStyle style)
    {
        var (half, height, length) = (Size.X / 2, Size.Y, Size.Z);
        var side = new MeshBuilder().Strip(new(half - Border, 0), new(half, 0), 0, length).Paint(style.Cool.Lighter(0.75f));
        foreach (var (top, bottom) in Panels.Rows(height))
        {
            side.Strip(new(half, top), new(half, bottom + Joint), 0, length).Fade(style.Hot.Lighter(0.25f), top, style.Hot, bottom)
                .Strip(new(half, bottom + Joint), new(half, bottom), 0, length).Paint(style.Hot.Shaded(0.6f));
        }

        return new MeshBuilder()
            .Add(side).Mirror()
            .Strip(new(Border - half, 0), new(half - Border, 0), 0, length).Paint(style.Cool)
            .BlockWall(-half, half, height, style.Hot);
    }
}
