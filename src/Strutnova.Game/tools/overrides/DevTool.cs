namespace Strutnova.Game.Tools;

/// <summary>The developer's settings panel, and the stored record of overrides that it edits.</summary>
public sealed partial class DevTool : Behaviour; // TODO(#16)
