/*
 * Plays through the screens that ask for an opinion, the rating popup and the survey, inside a
 * launched game. The tests open a screen through GUIManager, tap and type as a player would, and
 * then read the recorded events, the posted form or the stored state. Several of them reboot the
 * game before the last check, so that what they read has survived a relaunch.
 */
using System.Text.Json;
using Strutnova.Game.UI;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class OpinionJourneys
{
    private static GUIManager Screens => GUIManager.instance;

    [Fact]
    public void TheRatingIsOfferedThreeTimesAtMost()
    {
        using var game = Launch();
        // Each pass puts the rating off once and reads the status only after a reboot. The third
        // refusal ends at done, not at a further step.
        foreach (var expected in new[] { Rating.STATUS_RATING.step_1, Rating.STATUS_RATING.step_2, Rating.STATUS_RATING.done })
        {
            Screens.Show<Rating>();
            game.Tap("Later");
            game.Reboot();
            game.RunUntil(() => game.CanTap("Start"), 10);
            Assert.Equal(expected, Rating.statusRating);
        }
    }

    [Fact]
    public void FullMarksGoToTheStore()
    {
        using var game = Launch();
        Screens.Show<Rating>();
        // No star is tapped first, so the 5 reported below is the preset choice. The double tap
        // must still send a single event.
        game.DoubleTap("Rate");
        Assert.Equal("5", Assert.Single(game.RecordedEvents(), sent => sent.Name == "popup_rating_ratenow").Parameters["star"]);
        Assert.Equal(Rating.STATUS_RATING.done, Rating.statusRating);
        Assert.False(game.CanTap("Submit"));
    }

    /// <summary>
    /// One case picks four stars and confirms with Rate, the other reaches the form directly
    /// through FewStars and counts as one star.
    /// </summary>
    [Theory]
    [InlineData("4", "Star4", "Rate")]
    [InlineData("1", "FewStars")]
    public void FewerStarsLeadToAFormThatIsPostedOnceItSaysSomething(string star, params string[] taps)
    {
        using var game = Launch();
        Screens.Show<Rating>();
        Array.ForEach([.. taps, "Text"], game.Tap);
        // Blanks alone count as empty: Submit then turns the field red and its placeholder white,
        // until typing resumes.
        game.Type("  ");
        game.Tap("Submit");
        var field = Scenes.FindAll<TextInput>().Single(input => input.Owner.Name == "Text");
        Assert.Equal((new Color(1, 0, 0), Color.White), (field.Get<Image>()!.Color, field.Placeholder!.Color));
        game.Tap("Text");
        // The trailing blank is expected to be gone from the posted content, while the umlauts and
        // the ampersand must come through unchanged.
        game.Type("Größer & schöner ");
        Assert.Equal(Color.White, field.Get<Image>()!.Color);
        game.DoubleTap("Submit");
        game.Run(1);

        // Assert.Single on the folder proves that the double tap posted one form only.
        var form = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, "feedback"))));
        var fields = JsonSerializer.Deserialize<Dictionary<string, string>>(form)!;
        Assert.Equal("appBundleID platform email content star", string.Join(' ', fields.Keys));
        Assert.Equal(("Größer & schöner", star), (fields["content"], fields["star"]));
    }

    [Fact]
    public void TheSurveyNeedsEveryAnswerGoesBackAndRemembersThatItWasDone()
    {
        using var game = Launch();
        var closed = 0;
        SurveyTrigger.Instance.OnSurveyClose = () => closed++;
        Screens.Show<SurveyForm>();
        // After this tap Confirm stays dead until the question shown has an answer.
        game.Tap("Confirm");
        Assert.False(game.CanTap("Confirm"));

        // Choosing Other is no answer by itself; the third question waits for the text that goes
        // with it.
        Array.ForEach(["Choice2", "Confirm", "Choice1", "Confirm", "Other"], game.Tap);
        Assert.False(game.CanTap("Confirm"));
        game.Type("Hüte");
        game.Tap("Confirm");
        Assert.True(game.Sees("SUBMIT") && !game.CanTap("Confirm"));

        game.PressBack();
        Assert.True(game.Sees("3/4") && game.Sees("NEXT"));
        // The third answer was kept while going back, so Confirm works at once and leads on to the
        // free text.
        Array.ForEach(["Confirm", "FreeText"], game.Tap);
        game.Type("Nothing");
        Assert.True(game.Sees("7/100"));
        Array.ForEach(["Confirm", "Confirm"], game.Tap);

        var answers = Screens.Screen<SurveyForm>()!.playerResponse;
        // Answers are indexed from 0: Choice2 on the first question gives "Just right", and "Hüte"
        // is the third. The last number shows that the close callback ran once.
        Assert.Equal(("Just right", "Hüte", "Nothing", 1), (answers[0], answers[2], answers[3], closed));
        Assert.Single(game.RecordedEvents(), sent => sent.Name == "survey_completed");
        game.Reboot();
        game.RunUntil(() => game.CanTap("Start"), 10);
        Assert.True(SurveyTrigger.Instance is { hasDoneSurvey: true, timesShow: 1 });
    }

    [Fact]
    public void ALossSpoilsOnlyItsOwnRunAndTheSongsOfTheDayAreCountedAfreshTomorrow()
    {
        using var game = Launch();
        var trigger = SurveyTrigger.Instance;
        // END follows LOSE here, and must not make the spoilt run perfect again.
        Array.ForEach([GameState.LOSE, GameState.END], trigger.CheckPerfectRun);
        Assert.False(trigger.perfectRun);
        game.Play();

        // A reboot on the same day keeps the one song counted; the next, a day later, starts again
        // from 0. The run counts as perfect after both.
        foreach (var (days, songs) in new[] { (0, 1), (1, 0) })
        {
            game.Reboot(TimeSpan.FromDays(days));
            game.RunUntil(() => game.RunState == GameState.READY, 10);
            Assert.Equal((true, songs), (SurveyTrigger.Instance.perfectRun, SurveyTrigger.Instance.CurrentSongPlayedInDay));
        }
    }

    private static TestGame Launch() => TestGame.Launch(Levels.Plain(), new GameSetup { Remote = "plain" });
}
