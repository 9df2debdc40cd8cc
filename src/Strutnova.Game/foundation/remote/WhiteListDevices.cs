namespace Strutnova.Game.Foundation;

/// <summary>The devices of testers.</summary>
public sealed class WhiteListDevices
{
    public List<string>? deviceIDs;
}
