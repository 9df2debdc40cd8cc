namespace Strutnova.Game.Foundation;

/// <summary>A switch that differs by app version.</summary>
public sealed class BoolConfigByVersion : ConfigByVersion<bool>;
