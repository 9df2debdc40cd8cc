namespace Strutnova.Game.Foundation;

/// <summary>The scored facts together with the names and ids of the machine's parts, for bug reports.</summary>
public sealed record ComplexHardwareInfo(SimpleHardwareInfo Facts, DeviceInfo Machine);
