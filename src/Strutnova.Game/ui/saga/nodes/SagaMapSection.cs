namespace Strutnova.Game.UI;

/// <summary>The places of the levels that lie in one landscape, in order.</summary>
public sealed class SagaMapSection : Component
{
    private readonly List<Transform> levelsPositions = [];

    public List<Transform> LevelsPositions => levelsPositions;

    /// <summary>The path from that place to the next level's, if it has one.</summary>
    public SagaPath? GetPath(int index) => levelsPositions.ElementAtOrDefault(index)?.Get<SagaPath>();
}
