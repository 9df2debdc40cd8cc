using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

// The ways in which a run is lost, which her falls decide.
public sealed partial class Player
{
    private readonly Falls falls;

    /// <summary>How many heels she lacked at the obstacle or rail that ended the run.</summary>
    public int missingHeels { get => falls.MissingHeels; set => falls.MissingHeels = value; }

    public void Lose(ItemBase? from) => falls.Lose(from);

    public void Fall(ItemBase hole) => falls.Fall(hole);

    public void SetGroundCollision(bool canCollide) => Physics.SetLayersCollide(Layers.Player, Layers.Ground, canCollide);
}
