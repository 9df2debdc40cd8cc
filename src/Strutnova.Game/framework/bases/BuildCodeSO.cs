namespace Strutnova.Game.Framework;

/// <summary>The code of this build, for the label that shows it.</summary>
public sealed class BuildCodeSO
{
    /// <summary>The code of the running build: its version, which is what a player quotes when writing to us.</summary>
    public static BuildCodeSO Current => new() { BuildCode = "v" + App.Current.Options.Version };

    public string BuildCode = "";
}
