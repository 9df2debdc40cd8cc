/*
 * Writes the diamond count into a text and punches the icon's scale. On enabling it calls its own
 * handler with the present count, then subscribes to later changes, so being shown plays the punch
 * too. Without a UserDataService it does neither.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.WidgetKit;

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
            var user = UserDataService.Instance;
            OnDiamondChanged(user.UserData.diamond);
            Subscribe<Action<int>>(OnDiamondChanged, handler => user.OnDiamondChanged += handler, handler => user.OnDiamondChanged -= handler);
        }
    }

    private void OnDiamondChanged(int count)
    {
        diamondText.Set(count);
        if (icon != null)
        {
            // A punch stopped midway leaves the scale off 1, so it is reset before the next one
            // starts from it.
            icon.Transform.KillTweens();
            icon.Transform.LocalScale = Vector3.One;
            icon.Transform.PunchScale(new Vector3(PunchSize), PunchSeconds).Unscaled();
        }
    }
}
