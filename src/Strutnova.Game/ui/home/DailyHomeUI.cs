/*
 * Builds a menu button whose badge follows the readiness of the daily reward. The badge is worked
 * out again when the button is enabled and at OnDailyReset, and a tap hands over to the rewards'
 * own popup.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The button of the daily reward, marked while one is ready.</summary>
public sealed class DailyHomeUI : Behaviour
{
    public SceneObject notiObj = null!;

    public static DailyHomeUI Build()
    {
        var daily = new DailyHomeUI { notiObj = Badge().Owner };
        return MenuButton("Daily", daily.OnShowDailyRw, Icon.Gift, "DAILY_GIFT").With(daily.notiObj).Owner.Add(daily);
    }

    public void OnShowDailyRw() => DailyRewards.Current.ShowDailyPopUp();

    protected override void OnCreate() =>
        SubscribeUntilDestroyed<Action>(
            Refresh, handler => DailyRewards.Current.OnDailyReset += handler, handler => DailyRewards.Current.OnDailyReset -= handler);

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// When no rewards exist the pattern fails first, so HasDailyRWReady is not asked and the badge
    /// is hidden.
    /// </summary>
    private void Refresh() => notiObj.SetActive(DailyRewards.Current is { Exists: true } daily && daily.HasDailyRWReady());
}
