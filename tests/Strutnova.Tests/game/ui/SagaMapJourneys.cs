/*
 * Drives the saga map in a launched game and checks where the marker stands, which levels are
 * unlocked and when the map opens or closes. Most journeys start from OpenHubAt, then play, tap
 * and run game time before reading the live map through the static properties. Two tests differ:
 * one asks only the rule that decides whether the map should open, the other checks the curve
 * arithmetic on a bare TestApp.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Tests;

public sealed class SagaMapJourneys
{
    private static SagaMap Map => GUIManager.instance.Screen<SagaMap>()!;

    /// <summary>
    /// A map that was not found and one whose owner is inactive both count as closed.
    /// </summary>
    private static bool IsOpen => Scenes.Find<SagaMap>() is { Owner.IsActive: true };

    private static Vector3 Marker => Map.Owner.GetInChildren<SagaCharacter>()!.Transform.Position;

    [Fact]
    public void WinningTheLastBeachLevelWalksTheMarkerAndUnlocksTheMountain()
    {
        using var game = OpenHubAt(9);
        Assert.Equal(1, GlobalServices.Instance.CurrentSong!.theme);
        game.Play();
        game.RunUntil(() => IsOpen, 30);
        game.Run(0.3f);
        // Pressed 0.3 s after the map opens, before the walk has begun; the map must stay open
        // with the marker still on 9.
        game.PressBack();
        Assert.Equal(101, Map.TotalLevels);
        Assert.True(StandsOn(9) && !Map.GetSagaLevel(10)!.IsUnlocked && !game.CanTap("Close"));

        game.RunUntil(() => !StandsOn(9), 5);
        Assert.False(StandsOn(10));
        game.WaitFor("Claim");
        Assert.True(StandsOn(10) && game.Sees("Mountain"));
        game.Tap("Claim");
        game.RunUntil(() => !IsOpen && game.CanTap("Start"), 4);

        Assert.Equal(11, GlobalServices.Instance.CurrentSong!.theme);
        // Order matters here as well as presence; the prefixes keep unrelated events out of the
        // comparison.
        Assert.Equal(
            ["map_show", "new_theme_unlock_show", "new_theme_claim"],
            game.RecordedEvents().Select(logged => logged.Name).Where(name => name.StartsWith("map_s") || name.StartsWith("new_theme")));
    }

    [Fact]
    public void TheFirstWinShowsTheIntroAndLaterWalksCloseByThemselves()
    {
        using var game = OpenHubAt(1);
        Assert.False(game.CanTap("Map"));
        game.Play();
        game.WaitFor("GotIt");
        game.Run(3);
        game.Tap("GotIt");
        game.RunUntil(() => !IsOpen, 3);

        // The win took the record from 1 to 2; this step takes it to 3 without another run, so the
        // walk shown next ends on 3.
        UserDataService.Instance.NextLevel();
        GUIManager.instance.Show<SagaMap, SagaMap.Data>(new() { isShowMoving = true });
        game.RunUntil(() => !IsOpen, 8);

        game.Tap("Map");
        game.Run(2);
        Assert.True(StandsOn(3) && Map.GetSagaLevel(2)!.IsUnlocked && !Map.GetSagaLevel(4)!.IsUnlocked);
    }

    [Fact]
    public void APlainLookKeepsOnlyNearNodesAwakeAndLeadsBackToTheMarker()
    {
        using var game = OpenHubAt(140);
        game.Tap("Map");
        game.WaitFor("Close");
        // The map has 101 levels, so a player at 140 stands on the last one.
        Assert.True(StandsOn(101) && !game.CanTap("FindMe"));

        game.Drag(Screen.Size * new Vector2(0.1f, 0.1f), Screen.Size * new Vector2(0.1f, 0.9f));
        game.Run(3);
        Assert.InRange(Map.Owner.GetAllInChildren<SagaLevel>().Count, 7, 11);
        game.Tap(PointerRouter.ScreenCenter(Scenes.Find<CharacterIndicator>()!.RectTransform));
        game.RunUntil(() => game.CanTap("Marker"), 2);

        // Closed from outside in the middle of its shrinking, it must come back whole.
        game.PressBack();
        game.Run(0.8f);
        GUIManager.instance.Hide<SagaMap>();
        game.Tap("Map");
        game.WaitFor("Close");
        // A scroll view left partly shrunk would have its upper corner short of the reference
        // size.
        Assert.True(Vector2.Distance(Canvas.ReferenceSize, Map.Owner.GetInChildren<ScrollView>()!.Frame.WorldRect.Max) < 1);
        Assert.True(StandsOn(101));
    }

    [Fact]
    public void TheMapOpensByItselfOnlyAfterTheFirstLevelGiftsAndThemes()
    {
        using var game = OpenHubAt(5);
        Assert.False(SagaMap.NeedShowMap());
        SagaMap.OnLevelUp();
        // The query is lazy: each SetLevel runs while Assert.Equal enumerates, just before the
        // question for that level.
        var levels = Enumerable.Range(1, 110).Where(level =>
        {
            UserDataService.Instance.SetLevel(level);
            return SagaMap.NeedShowMap();
        });
        // Expected are 5, 10 and so on to 100, plus 2 and 21; 105 and 110 are asked too and must
        // say no.
        Assert.Equal(Enumerable.Range(1, 20).Select(gift => gift * 5).Concat([2, 21]).Order(), levels);
    }

    [Fact]
    public void ACurveKeepsItsShapeInTheFrameOfItsEnds()
    {
        using var app = new TestApp();
        var root = new SceneObject("Map");
        var (start, end) = (root.Child("Start", new Vector3(10, 10, 0)).Transform, root.Child("End", new Vector3(10, 110, 0)).Transform);
        var path = root.Add(new SagaCurvePath { StartPoint = start, EndPoint = end, Point1 = new(0, 1), Point2 = new(1, 1) });

        // Positions outside 0 to 1 stop at the ends. At 0.5 the cubic gives (0.5, 0.75) in the
        // unit frame; the ends lie 100 apart going up, so that is 50 up and 75 to the left: (10 -
        // 75, 10 + 50) = (-65, 60).
        Assert.Equal([start.Position, new(-65, 60, 0), end.Position], new[] { -1, 0.5f, 2 }.Select(path.GetPosition));
        Assert.Equal(new Vector2(0.5f, -0.25f), path.WorldToUnit(path.UnitToWorld(new Vector2(0.5f, -0.25f))));
    }

    private static TestGame OpenHubAt(int level)
    {
        var game = TestGame.Launch(Levels.Plain(seconds: 4), new GameSetup { BeforeFirstScene = () => ABTestChecker.SagaMapForced = true });
        TestGame.Promote(UserDataService.Instance, level);
        // The level is promoted after launch, so the reboot is what brings up the hub with the new
        // level.
        game.Reboot();
        game.WaitFor("Start");
        return game;
    }

    private static bool StandsOn(int level) => Vector3.Distance(Marker, Map.GetSagaLevel(level)!.Transform.Position) < 1;
}
