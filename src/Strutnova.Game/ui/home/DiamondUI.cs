/*
 * Writes the diamond count into a label, first from the user record on enable, then from the
 * service's change event, which it follows only while enabled.
 */
namespace Strutnova.Game.UI;

/// <summary>Shows the player's diamonds, with a jolt of its icon at every change.</summary>
public sealed class DiamondUI : Behaviour
{
    private const float PunchSize = 0.15f;
    private const float PunchSeconds = 0.15f;

    public Text diamondText = null!;
    public Image? icon;

    protected override void OnEnable()
    {
        if (UserDataService.Exists)
        {
            OnDiamondChanged(UserDataService.Instance.UserData.diamond);
            UserDataService.Instance.OnDiamondChanged += OnDiamondChanged;
        }
    }

    protected override void OnDisable()
    {
        if (UserDataService.Exists)
        {
            UserDataService.Instance.OnDiamondChanged -= OnDiamondChanged;
        }
    }

    private void OnDiamondChanged(int count)
    {
        diamondText.Set(count);
        if (icon != null)
        {
            // A second change within 0.15 seconds would catch the icon mid-punch. Ending that
            // tween and resetting the scale to one keeps leftover size from building up.
            icon.Transform.KillTweens();
            icon.Transform.LocalScale = Vector3.One;
            icon.Transform.PunchScale(new Vector3(PunchSize), PunchSeconds).Unscaled();
        }
    }
}
