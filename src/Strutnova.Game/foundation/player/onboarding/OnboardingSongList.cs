namespace Strutnova.Game.Foundation;

/// <summary>The first songs offered for a genre.</summary>
public sealed record OnboardingSongList(Genre genre, List<string> IDs);
