namespace Strutnova.Game.UI;

/// <summary>A popup that waits its turn: the screen's index and its data record.</summary>
public sealed record GUIData(int GUINameIndex, object? parameters);
