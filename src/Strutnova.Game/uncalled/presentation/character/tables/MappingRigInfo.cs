namespace Strutnova.Game.Presentation;

/// <summary>A bone's name, and the name that the same bone has on another rig.</summary>
public sealed class MappingRigInfo
{
    public string name = "";
    public string mappingName = "";
}
