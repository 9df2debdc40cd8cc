namespace Strutnova.Game.Content;

/// <summary>Gives a box the look of the current theme.</summary>
public sealed class BoxObstacleRenderer : Component
{
    public LookSwitcher? boxVS;
    public MeshColorMaterialChanger? bucketColorChanger;
    public MeshColorMaterialChanger? boxColorChanger;

    private SceneObject? render;
    private Template? shown;

    public void Init()
    {
        // A box placed again in the same theme keeps its look: making it anew was most of the garbage of placing a wall.
        var look = TrackPorts.Theme!.Obstacle;
        if (render is { IsDestroyed: false } && look == shown)
        {
            return;
        }

        render?.DestroyNow();
        (render, shown) = (look?.Instantiate(Transform), look);
    }
}
