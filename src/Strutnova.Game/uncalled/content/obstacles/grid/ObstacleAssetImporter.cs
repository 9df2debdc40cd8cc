namespace Strutnova.Game.Content;

/// <summary>Names a level-editor file and the library that an editing tool fills from it. It does nothing in a run.</summary>
public sealed class ObstacleAssetImporter : Component
{
    public string qarnJson = "";
    public ObstacleAsset? obstacleAsset;
}
