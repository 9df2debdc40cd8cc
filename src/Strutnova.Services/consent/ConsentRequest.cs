namespace Strutnova.Services;

/// <summary>What the game tells the consent platform when it asks where it stands.</summary>
/// <param name="IsUnderAge">Children are never asked.</param>
/// <param name="EuropeanTestDevices">Hashed ids of devices to treat as being in the European Economic Area.</param>
public sealed record ConsentRequest(bool IsUnderAge, IReadOnlyList<string> EuropeanTestDevices);
