namespace Strutnova.Game.Foundation;

/// <summary>The last item of each type that the stage progression gave.</summary>
public sealed class StageProgessionData
{
    public string lastHeelsID = "";
    public string lastCharacterID = "";
    public string lastWingsID = "";
}
