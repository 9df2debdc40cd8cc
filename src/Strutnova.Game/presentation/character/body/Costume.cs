namespace Strutnova.Game.Presentation;

/// <summary>What a figure wears: the bands of each part from the bottom up, skirts, and anything pinned to the trunk.</summary>
internal sealed record Costume
{
    public required Garment[] Torso { get; init; }

    public Garment[] Arms { get; init; } = [Garment.Skin()];

    public Garment[] Legs { get; init; } = [Garment.Skin()];

    public Skirt[] Skirts { get; init; } = [];

    /// <summary>The colour of gloves, if any.</summary>
    public Color? Hands { get; init; }

    /// <summary>Flat shoes that are part of the body, for those who wear no heels.</summary>
    public Color? Loafers { get; init; }

    public Action<MeshBuilder, BodyProfile>? Ornaments { get; init; }
}
