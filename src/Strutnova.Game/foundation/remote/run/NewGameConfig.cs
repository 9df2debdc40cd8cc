namespace Strutnova.Game.Foundation;

/// <summary>The gameplay variants, and what a new player wears.</summary>
public sealed class NewGameConfig
{
    public bool enableNPC;
    public float npcDistance;
    public bool useBucket;
    public string bucketColor = "";
    public bool useNewSlider;
    public bool useNewEnd;
    public string endingType = "";
    public string defaultCharacter = "";
    public string defaultHeels = "";
    public string obstacleBoxType = "";
}
