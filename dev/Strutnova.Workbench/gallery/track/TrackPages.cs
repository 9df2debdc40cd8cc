/*
 * Photographs the track objects by writing a short song for each sight and playing up to just
 * before it. Approach does this for the other methods: it builds the level, opens it in the
 * running game and stops at Moment. Tour repeats that for every sight in one theme, and Variants
 * for sights under changed options. Revive and Loading launch games of their own and do not use
 * the sights.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Game.Tools;

namespace Strutnova.Workbench;

/// <summary>Every kind of track object as the player meets it, in each theme and in the variants.</summary>
internal sealed class TrackPages : IGallerySection
{
    /// <summary>The song time of the pictures. What they show starts a little later.</summary>
    private const float Moment = 2;
    /// <summary>
    /// The song time at which a sight begins, 0.6 after Moment, so that it lies in front of her in
    /// the picture.
    /// </summary>
    private const double Ahead = 2.6;

    /// <summary>
    /// Each Place receives a writer that already stands at Ahead. At and until are song times, not
    /// distances: a rail until 5 runs from 2.6 to 5. The dolphins go back to 1.2, so that their
    /// leap has begun when the picture is taken.
    /// </summary>
    private static readonly (string Name, Func<LevelWriter, LevelWriter> Place)[] Sights =
    [
        ("pick-ups", level => level.Heel(1).Diamond(3).At(3).Heel(0).Diamond(4).At(3.5).Heel(1).Diamond(3).At(4).Heel(3).Diamond(1)),
        ("boxes", level => level.Spike(1).Spike(4).At(3.4).Boxes(3, 2, 0, 1, 2).At(5).Wall(2)),
        ("moving-boxes", level => level.MovingBox(0, range: 1).MovingBox(4, range: 2, vertical: true).At(5.6).RollingBall(1)
            .RollingBall(3)),
        ("holes", level => level.Hole(0, width: 2, length: 3).Hole(3).At(3.6).CutLanes(until: 5.5, 1, 4).At(4.5).Diamond()),
        ("rail", level => level.Rail(until: 5, heels: 1).At(4).Diamond()),
        ("bridge", level => level.LongBridge(until: 7).At(7).Ground(1)),
        ("jump", level => level.Jump(landAt: 5, 1, 3).At(3.1).Gap(until: 4.5)),
        ("slopes", level => level.SlopeUp(1, height: 1, until: 3.4).Stair(4, steps: 3, until: 4.5).At(3.4)
            .Platform(1, height: 1, until: 4.5)
            .Platform(0, height: 2, until: 4.5, solid: true).At(5).Ground(2)),
        ("spin-table", level => level.At(2.9).SpinTable().Heel(0).Diamond(1).Spike(4)),
        ("dolphins", level => level.At(1.2).LeapingDolphins(until: 3.4).At(Ahead).Dolphins()),
    ];

    public IEnumerable<GalleryPage> Pages =>
    [
        .. WorldPages.Themes.Select(theme => new GalleryPage($"track-{theme.Name}", photographer => Tour(photographer, theme.Id))),
        new("track-variants", Variants),
        new("track-revive", Revive),
        new("track-loading", Loading),
    ];

    private static void Tour(Photographer photographer, int theme)
    {
        using var game = TestGame.Launch(Levels.Plain(), TestGame.WithDolphins);
        foreach (var (name, place) in Sights)
        {
            Approach(game, place, theme);
            photographer.Take(name);
        }
    }

    /// <summary>
    /// The pictures share one game and one set of overrides, so a switch stays flipped for those
    /// that follow. Each must be set before the Approach that opens its song.
    /// </summary>
    private static void Variants(Photographer photographer)
    {
        using var game = TestGame.Launch(Levels.Plain());
        var overrides = DevTool.CreateDefaultConfig();
        overrides.useNewSlider = false;
        Approach(game, level => level.Rail(until: 6, heels: 1));
        photographer.Take("poles");
        // The rail lasts from 2.6 to 6, so at 4 she is well along it.
        game.PlayDownTheMiddle(untilSongTime: 4);
        photographer.Take("sliding");
        Approach(game, level => level.Jump(landAt: 5, 2).At(3.6).InAir(PickUp.Diamond, 1).At(3.9).InAir(PickUp.Heel, 3).At(4.2)
            .InAir(PickUp.Diamond, 3));
        // The jump leaves at 2.6 and lands at 5, which puts 3.1 in the air.
        game.PlayDownTheMiddle(untilSongTime: 3.1f);
        photographer.Take("in-the-air");
        (overrides.useBall, overrides.showNoteIndex) = (true, true);

        // The tool saves each switch it flips, which has the run's options resolved afresh; flipped by hand here, they are not.
        RunOptions.Refresh();
        // Relies on the pick-ups being the first entry of Sights.
        Approach(game, Sights[0].Place);
        photographer.Take("balls-and-note-numbers");
    }

    /// <summary>
    /// Puts one heel at 0.5, the sight from Ahead on, and the end at 30, far behind the picture.
    /// Opening the song can already have placed tutorial arrows, so besides setting the total to
    /// zero it removes them from the active items.
    /// </summary>
    private static void Approach(TestGame game, Func<LevelWriter, LevelWriter> place, int theme = Constants.Theme.DEFAULT_THEME)
    {
        game.Open(game.MakeSong(place(new LevelWriter().At(0.5).Heel().At(Ahead)).EndAt(30), theme: theme));
        GameManager.totalTutorialArrows = 0;
        ObjectGenerator.Instance.ActiveItems.ForEach(item => (item as Collectable)?.RemoveTutorialArrow());
        game.PlayDownTheMiddle(Moment);
    }

    /// <summary>
    /// Plays blind into the gap, then revives her and lets 1.5 seconds pass before the picture.
    /// </summary>
    private static void Revive(Photographer photographer)
    {
        using var game = TestGame.Launch(Levels.HeelsThenGap(heels: 1));
        game.PlayBlind();
        GameManager.Instance.Revive();
        game.Run(seconds: 1.5f);
        photographer.Take();
    }

    /// <summary>
    /// The address ends in .invalid, a reserved name that never resolves, so the download fails and
    /// the retry panel appears. The error is announced beforehand. For the second picture the retry
    /// is hidden and the loading canvas shown by hand, with one step to bring the change to the
    /// screen.
    /// </summary>
    private static void Loading(Photographer photographer)
    {
        using var game = TestGame.Launch(Levels.Plain());
        game.ExpectError("");
        GlobalServices.Instance.PlaySong(
            new SongData { ID = "lost", content = "https://content.strutnova.invalid/lost.nu", theme = 1 }, GameMode.NORMAL);
        game.Run(seconds: 1);
        photographer.Take("retry");
        GameManager.Instance.contentLoader.SetActiveRetry(false);
        GameManager.Instance.contentLoader.loadingCanvas.SetActive(true);
        game.Step();
        photographer.Take();
    }
}
