namespace Strutnova.Game.Features;

/// <summary>The first songs offered for a genre.</summary>
public sealed record OnboardingSongList(Genre genre, List<string> IDs);
