/*
 * Gives a floor its mirroring material and a running reflection, or its plain material and none,
 * as GameManager.EnableReflectionEffect allows. This happens on enabling and after a change of the
 * graphics setting. Such a change also restarts a running reflection through Restart.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>Switches a floor between its mirroring and its plain material with the graphics setting.</summary>
public sealed class ActiveReflection : Behaviour
{
    public BaseReflection target = null!;
    public MaterialInstance materialInstance = null!;
    public Material? normalMaterial;
    public Material? reflectionMaterial;

    public void RefreshMaterial()
    {
        var allowed = GameManager.EnableReflectionEffect;
        // A missing material leaves the current one in place.
        materialInstance.sourceMaterial = (allowed ? reflectionMaterial : normalMaterial) ?? materialInstance.sourceMaterial;
        target.Enabled = allowed;
        materialInstance.Refresh();
    }

    protected override void OnEnable() => RefreshMaterial();

    protected override void OnFirstFrame() =>
        SubscribeUntilDestroyed(
            OnGraphicSettingChanged,
            handler => GameManager.OnGraphicSettingChanged += handler,
            handler => GameManager.OnGraphicSettingChanged -= handler);

    private void OnGraphicSettingChanged(GraphicSlide.STATE setting)
    {
        RefreshMaterial();
        if (target.Enabled && Owner.IsActive)
        {
            StartRoutine(Restart());
        }
    }

    /// <summary>
    /// Switching off runs the reflection's OnDisable, which drops its cameras and texture, so that
    /// they are made anew. The setting is read again after the wait, as it may have changed.
    /// </summary>
    private IEnumerator Restart()
    {
        target.Enabled = false;
        yield return Wait.EndOfFrame;
        target.Enabled = GameManager.EnableReflectionEffect;
    }
}
