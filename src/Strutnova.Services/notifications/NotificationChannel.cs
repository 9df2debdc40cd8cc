namespace Strutnova.Services;

/// <summary>A group of notifications that the player can allow or silence as one.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
