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

    public void OnShowDailyRw() => DailyReward.Instance.ShowDailyPopUp();

    protected override void OnCreate() =>
        SubscribeUntilDestroyed<Action>(
            Refresh, handler => DailyReward.OnDailyReset += handler, handler => DailyReward.OnDailyReset -= handler);

    protected override void OnEnable() => Refresh();

    private void Refresh() => notiObj.SetActive(DailyReward.Instance != null && DailyReward.Instance.HasDailyRWReady());
}
