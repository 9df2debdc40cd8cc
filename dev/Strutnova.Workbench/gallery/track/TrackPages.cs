namespace Strutnova.Workbench;

/// <summary>Every kind of track object as the player meets it, in each theme and in the variants.</summary>
internal sealed class TrackPages : IGallerySection
{
    /// <summary>Song times of <see cref="Levels.EveryKind"/>.</summary>
    private static readonly (string Name, float Time)[] Sights =
    [
        ("pick-ups", 0.4f), ("boxes", 3.4f), ("holes", 5.1f), ("moving-boxes", 9.6f), ("rail", 11.2f), ("sliding", 13), ("bridge", 16.2f),
        ("jump-pad", 21.2f), ("jumping", 22.5f), ("cut-lanes", 25.2f), ("slopes", 28.4f), ("spin-table", 33), ("dolphins", 36.8f),
        ("rolling-balls", 38), ("stair", 40.2f), ("long-rail", 43.8f), ("raised-ground", 47.8f), ("long-bridge", 50.4f),
    ];

    private static readonly (string Name, int Id)[] Themes =
    [
        ("beach", Constants.Theme.BEACH_THEME),
        ("neon", Constants.Theme.NEON_THEME),
        ("desert", Constants.Theme.DESERT_THEME),
        ("mountain", Constants.Theme.MOUNTAIN_THEME),
        ("building", Constants.Theme.BUILDING_THEME),
    ];

    public IEnumerable<GalleryPage> Pages =>
    [
        .. Themes.Select(theme => new GalleryPage($"track-{theme.Name}", photographer => Tour(photographer, theme.Id))),
        new("track-variants", Variants),
        new("track-revive", Revive),
        new("track-loading", Loading),
    ];

    private static void Tour(Photographer photographer, int theme)
    {
        using var game = TestGame.LaunchIn(theme, Levels.EveryKind(), TestGame.WithDolphins);
        foreach (var (name, time) in Sights)
        {
            game.PlayDownTheMiddle(untilSongTime: time);
            photographer.Take(name);
        }
    }

    private static void Variants(Photographer photographer)
    {
        using var game = TestGame.Launch(Levels.Plain());
        var overrides = DevTool.CreateDefaultConfig();
        (overrides.useBall, overrides.useNewSlider, overrides.showNoteIndex) = (true, true, true);
        game.Open(game.MakeSong(Levels.HeelsThenRail(heels: 3, needs: 1)));
        game.PlayDownTheMiddle(untilSongTime: 0.6f);
        photographer.Take("balls");
        game.PlayDownTheMiddle(untilSongTime: 2.6f);
        photographer.Take("water-slide");
    }

    private static void Revive(Photographer photographer)
    {
        using var game = TestGame.Launch(Levels.HeelsThenGap(heels: 1));
        game.PlayBlind();
        GameManager.Instance.Revive();
        game.Run(seconds: 1.5f);
        photographer.Take();
    }

    private static void Loading(Photographer photographer)
    {
        using var game = TestGame.Launch(Levels.Plain());
        game.ExpectError("");
        GlobalServices.Instance.PlaySong(new SongData { ID = "lost", content = "https://content.strutnova.invalid/lost.nu", theme = 1 }, GameMode.NORMAL);
        game.Run(seconds: 1);
        photographer.Take("retry");
        GameManager.Instance.contentLoader.SetActiveRetry(false);
        GameManager.Instance.contentLoader.loadingCanvas.SetActive(true);
        game.Step();
        photographer.Take();
    }
}
