using Strutnova.Game.Run;
using Environment = Strutnova.Game.Presentation.Scenery.Environment;

namespace Strutnova.Game.Presentation;

/// <summary>The root of a theme's scenery: a few tiles in a row, the hindmost of which is moved to the front as the run goes on.</summary>
public sealed class EnvironmentManager : Behaviour
{
    public string Id = "";
    public byte ThemeID;
    public List<Environment> environments = [];
    public Vector3 startPosition;

    /// <summary>The sky, the background and whatever else goes when this environment does.</summary>
    public List<SceneObject> decorationObjects = [];

    private Transform target = null!;

    public void Init(Transform followed)
    {
        target = followed;
        if (GameManager.Instance is { } run)
        {
            SubscribeUntilDestroyed(
                OnGameStateChanged, handler => run.OnGameStateChanged += handler, handler => run.OnGameStateChanged -= handler);
        }

        DoInit();
    }

    public void DoDestroy()
    {
        foreach (var decoration in decorationObjects.Where(decoration => decoration != null))
        {
            decoration.Destroy();
        }

        decorationObjects.Clear();
        EndSubscriptions();
    }

    private void DoInit()
    {
        environments.RemoveAll(tile => tile == null);
        for (var index = 0; index < environments.Count; index++)
        {
            var tile = environments[index];
            tile.OnRecycle = OnRecycle;
            tile.Init(startPosition.WithZ(tile.size * index), target);
        }
    }

    private void OnGameStateChanged(GameManager.GameState state)
    {
        if (state == GameManager.GameState.RESET)
        {
            DoInit();
        }
    }

    private void OnRecycle(Environment tile, int direction)
    {
        var (smallest, largest) = (float.MaxValue, float.MinValue);
        foreach (var other in environments)
        {
            if (other != null)
            {
                smallest = MathF.Min(smallest, other.Transform.Position.Z);
                largest = MathF.Max(largest, other.Transform.Position.Z);
            }
        }

        tile.Init(tile.Transform.Position.WithZ(direction > 0 ? largest + tile.size : smallest - tile.size), target);
    }
}
