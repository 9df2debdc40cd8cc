namespace Strutnova.Game.Foundation;

/// <summary>A text that differs by app version.</summary>
public sealed class StringConfigByVersion : ConfigByVersion<string>;
