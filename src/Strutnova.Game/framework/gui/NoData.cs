namespace Strutnova.Game.Framework;

/// <summary>The record of a screen that is shown with none: nothing is ever an instance of it, so its show is handed no record.</summary>
public sealed class NoData
{
    private NoData() { }
}
