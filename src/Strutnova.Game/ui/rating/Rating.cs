/*
 * Runs the rating popup and records how far the prompts have got. Each showing moves statusRating
 * on and selects all five stars; a touch on a star goes through StarClicked to SetStar, which
 * updates button, face and row. The rate and few-stars buttons both store done through Finish,
 * then lead to the store or to Feedback with currentStar. Later, close and the back key only hide
 * the popup.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>Asks the player to rate the game, three times at most. Full marks lead to the store, fewer to the feedback form.</summary>
public sealed class Rating : MenuScreen<NoData>
{
    private const string KEY_TATING_ACTIVE = "STATUSRATING";
    private const int FullMarks = 5;
    private const float StarSize = 144;

    private static readonly PerLaunch<STATUS_RATING> status = new(() => (STATUS_RATING)Preferences.GetInt(KEY_TATING_ACTIVE));
    private static readonly PerLaunch<int> lastPlayedSongCount = new();

    public static readonly Template<Rating> Template = ScreenOf<Rating>(screen =>
    [
        Popup("RATE_US", screen.OnCloseBtnClick,
            Node("Face", Rays(420, Palette.Gold), screen.face = Picture(Icon.Smile, 240).Moving(IdleMotion.Kind.Wiggle)).Sized(260, 260),
            Label.Key("RATE_QUESTION").Heading(54).Wrapped(),
            Well(Row(0, [.. Enumerable.Range(1, FullMarks).Select(screen.Star)])),
            screen.rateButton = PushButton("Rate", Tone.Confirm, screen.OnBtnRate, Icon.Star, "RATE"),
            Row(PushButton("FewStars", Tone.Paper, screen.On14StarsClick, "RATE_FEW_STARS").Flex(),
                LinkButton("Later", screen.OnLaterClick, "LATER").Flex())),
    ]);

    /// <summary>
    /// Filled by Star while the template builds the row, so index 0 holds star 1.
    /// </summary>
    private readonly List<LookSwitcher> stars = [];
    private Button rateButton = null!;
    private Image face = null!;
    private int currentStar;

    /// <summary>
    /// The numbers are saved in the preferences and counted up by OnShow, so reordering or
    /// inserting members would change what a stored value means.
    /// </summary>
    public enum STATUS_RATING
    {
        none,
        step_1,
        step_2,
        done,
    }

    /// <summary>How far the rating prompts have got. It is read from the preferences once, and saved at every change.</summary>
    public static STATUS_RATING statusRating
    {
        get => status.Value;
        set
        {
            status.Value = value;
            Preferences.SetInt(KEY_TATING_ACTIVE, (int)value);
            Preferences.Save();
        }
    }

    /// <summary>How many songs had been played in this launch when the popup was last queued.</summary>
    public static int LastPlayedSongCount { get => lastPlayedSongCount.Value; set => lastPlayedSongCount.Value = value; }

    protected override void OnShow(ShowRequest<NoData> request)
    {
        // From none, three showings give step_1, step_2 and done, so the third stores done
        // whatever the player then chooses.
        statusRating = statusRating < STATUS_RATING.done ? statusRating + 1 : STATUS_RATING.done;
        StarClicked(FullMarks);
    }

    public override void OnBackKeyAndroid() => OnCloseBtnClick();

    /// <summary>
    /// SetStar alone changes only the look; currentStar is what the rate button acts on and must be
    /// set with it.
    /// </summary>
    public void StarClicked(int star) => SetStar(currentStar = star);

    public void SetStar(int star)
    {
        rateButton.Interactable = star > 0;
        // Doubling avoids a fraction at the halfway mark: 2 stars give 4 and the sad face, 3 give
        // 6 and the smile.
        face.Sprite = (2 * star > FullMarks ? Icon.Smile : Icon.Sad).Sprite();
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Show(i < star ? 1 : 0);
        }
    }

    public void OnBtnRate()
    {
        var options = Menu;
        Finish();
        // The limit comes from the settings, not from FullMarks: at 4, four stars open the store
        // and three open the form.
        if (currentStar < options.RatingMinStar)
        {
            AskWhy();
            return;
        }

        AnalyticService.Instance.LogEvent("popup_rating_5stars");
        AnalyticService.Instance.LogEvent("popup_rating_ratenow", new() { ["star"] = currentStar });
        Device.OpenAddress(options.StoreUrl);
    }

    public void On14StarsClick()
    {
        AnalyticService.Instance.LogEvent("popup_rating_below5stars");
        // Whatever stars are lit, this button reports 1 to the form.
        currentStar = 1;
        Finish();
        AskWhy();
    }

    public void OnLaterClick() => OnCloseBtnClick();

    public void OnCloseBtnClick() => GUIManager.instance.Hide<Rating>();

    private void Finish()
    {
        statusRating = STATUS_RATING.done;
        OnCloseBtnClick();
    }

    private void AskWhy() => GUIManager.instance.Show<Feedback, Feedback.Data>(new() { star = currentStar });

    private Element Star(int number)
    {
        // Empty comes first and full second, matching the 0 and 1 that SetStar passes to Show.
        stars.Add(Looks(Picture(Icon.StarEmpty, StarSize), Picture(Icon.Star, StarSize).Moving(IdleMotion.Kind.PopIn)));
        return Pressable($"Star{number}", () => StarClicked(number), stars[^1]);
    }
}
