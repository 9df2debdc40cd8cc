namespace Strutnova.Game.Framework;

/// <summary>The code of this build, for the label that shows it.</summary>
public sealed class BuildCodeSO
{
    public string BuildCode = "0";
}
