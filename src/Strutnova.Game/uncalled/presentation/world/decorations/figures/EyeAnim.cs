/*
 * Repeats a delayed tween on blend shape 0, starting the next from the completion of the last.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Blinks now and then with the mesh's first blend shape.</summary>
public sealed class EyeAnim : Behaviour
{
    private const float Shut = 110;
    private const float ShutSeconds = 0.2f;
    private const float ShortestPause = 0.5f;
    private const float LongestPause = 2;

    private SkinnedMeshRenderer skin = null!;

    protected override void OnFirstFrame()
    {
        skin = Get<SkinnedMeshRenderer>()!;
        Blink();
    }

    /// <summary>
    /// Each call draws a new pause of 0.5 to 2 seconds, so the blinks do not fall into a steady
    /// beat. The mesh needs at least one blend shape.
    /// </summary>
    private void Blink() => Tween.To(() => skin.GetBlendShapeWeight(0), weight => skin.SetBlendShapeWeight(0, weight), Shut, ShutSeconds)
        .Delayed(Rng.Range(ShortestPause, LongestPause))
        .Yoyo(2)
        .For(this)
        .OnComplete(Blink);
}
