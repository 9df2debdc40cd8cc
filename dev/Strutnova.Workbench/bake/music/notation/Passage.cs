namespace Strutnova.Workbench.Music;

/// <summary>Some bars of a song: their chord symbols and their tune.</summary>
internal sealed record Passage(string Chords, string Tune);
