namespace Strutnova.Game.Presentation;

/// <summary>The colours from which a character's face is painted.</summary>
internal sealed record Makeup(string Skin, string Eyes, string Lids, string Lips, string Brows)
{
    public bool HasFreckles { get; init; }

    public bool HasBeautyMark { get; init; }
}
