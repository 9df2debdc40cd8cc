namespace Strutnova.Game.Content;

/// <summary>Gives a box the look of the current theme.</summary>
public sealed class BoxObstacleRenderer : Component
{
    public LookSwitcher? boxVS;
    public MeshColorMaterialChanger? bucketColorChanger;
    public MeshColorMaterialChanger? boxColorChanger;

    private SceneObject? render;

    public void Init()
    {
        render?.DestroyNow();
        render = TrackPorts.Theme!.Obstacle?.Instantiate(Transform);
    }
}
