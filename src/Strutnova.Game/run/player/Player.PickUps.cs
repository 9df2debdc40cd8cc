using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

// Heels, balls, diamonds and things to try on, which her pick-ups take.
public sealed partial class Player
{
    private readonly PickUps pickUps;

    /// <summary>The point in front of the camera, behind the screen's diamond counter, that collected diamonds fly to.</summary>
    public Transform? endCoinPpsition { get => pickUps.CoinTarget; set => pickUps.CoinTarget = value; }

    public Camera? playerCamera { get => pickUps.Camera; set => pickUps.Camera = value; }

    public void TryShoe(string id, bool ABStageProgression) => pickUps.TryShoe(id, ABStageProgression);

    public void TryWings(string id) => pickUps.TryWings(id);

    public void DoCollectEffect(Collectable item, Action onComplete) => pickUps.DoCollectEffect(item, onComplete);

    private void PickUp(Collider other) => pickUps.PickUp(other);
}
