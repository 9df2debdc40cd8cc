using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>Marks the slow finish, and says where a runner ends up for each number of heels.</summary>
public sealed class normalWinEffect : Component, IPodium
{
    public List<Transform> winPosList = [];
    public Transform center = null!;

    IReadOnlyList<Transform> IPodium.Steps => winPosList;

    Transform IPodium.Center => center;
}
