namespace Strutnova.Game.Presentation;

/// <summary>Swings a prop sideways to a random angle and back for ever.</summary>
public sealed class RandomRotate : Behaviour
{
    private const float WidestSwing = 90;
    private const float QuickestSeconds = 0.5f;
    private const float SlowestSeconds = 2;

    protected override void OnFirstFrame()
    {
        Transform.KillTweens();
        var angles = new Vector3(0, 0, Rng.Range(-WidestSwing, WidestSwing));
        Transform.TweenRotation(angles, Rng.Range(QuickestSeconds, SlowestSeconds)).Eased(Ease.InOutQuart).Yoyo();
    }
}
