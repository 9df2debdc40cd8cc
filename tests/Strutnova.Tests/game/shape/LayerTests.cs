namespace Strutnova.Tests;

/// <summary>
/// The game's folders are layers, and a lower one may not name a higher one. The uses that break the rule today are listed in a file
/// beside this test: no use may join the list, and a use that has gone must leave it, so the list only shrinks.
/// </summary>
public sealed class LayerTests
{
    private const string KnownFile = "tests/Strutnova.Tests/game/shape/upward-uses.txt";

    private static readonly string Root = BakeCommand.RepositoryRoot();

    // Compiling the sources to resolve their names takes seconds, so the tests share one reading of the game.
    internal static readonly Lazy<GameAssembly> Shared = new(() => GameAssembly.Load(Root));

    [Fact]
    public void NoLayerNamesAHigherOneBeyondTheKnownUses()
    {
        var game = Shared.Value;
        var known = File.ReadAllLines(Path.Combine(Root, KnownFile)).Where(line => line.Length > 0 && !line.StartsWith('#')).ToHashSet();
        var now = GameLayers.UpwardPairs(game);

        var added = now.Where(pair => !known.Contains(pair.Key)).Select(pair => $"  {string.Join(", ", pair.Value)}: {pair.Key}").ToList();
        var gone = known.Where(line => !now.ContainsKey(line)).Select(line => $"  {line}").ToList();
        Assert.True(
            added.Count == 0 && gone.Count == 0,
            (added.Count == 0 ? "" : $"A lower layer names a higher one. Turn the call into an interface or an event that the lower layer owns:\n{string.Join('\n', added)}\n")
            + (gone.Count == 0 ? "" : $"These upward uses are gone: take their lines out of {KnownFile}:\n{string.Join('\n', gone)}"));
    }

    [Fact]
    public void NothingKeptApartAsUncalledIsCalled()
    {
        var live = GameLayers.LiveUncalled(Shared.Value).Select(type => $"  {string.Join(", ", type.Files)}: {type}").ToList();
        Assert.True(live.Count == 0, $"The game calls these types, so they belong in the layer that calls them, not under uncalled/:\n{string.Join('\n', live)}");
    }

    [Fact]
    public void EveryFileOfTheGameIsInTheNamespaceOfItsFolder()
    {
        var astray = SourceCounts.Namespaces(SourceCounts.GameFiles(Root))
            .Where(entry => !GameLayers.NamespaceFollowsFolder(entry.File, entry.Namespace))
            .Select(entry => $"  {entry.File}: {entry.Namespace}")
            .ToList();
        Assert.True(astray.Count == 0, $"A namespace follows the layer folder that the file is in:\n{string.Join('\n', astray)}");
    }

    [Theory]
    [InlineData("features/flow/Gameplay.cs", "Strutnova.Game.Run", false)]
    [InlineData("features/flow/Gameplay.cs", "Strutnova.Game.Features", true)]
    [InlineData("content/levels/level_editor/NoteConverter.cs", "Strutnova.Game.Content.QarnEditor", true)]
    [InlineData("widget_kit/Widgets.cs", "Strutnova.Game.WidgetKitchen", false)]
    [InlineData("uncalled/ui/widgets/SnapScrollView.cs", "Strutnova.Game.UI", true)]
    [InlineData("GameLauncher.cs", "Strutnova.Game", true)]
    [InlineData("GameLauncher.cs", "Strutnova.Game.Run", false)]
    [InlineData("tools/samples/tokens/Header.cs", "mirk.JWT", true)]
    public void ANamespaceFollowsTheLayerFolder(string file, string space, bool follows) =>
        Assert.Equal(follows, GameLayers.NamespaceFollowsFolder(file, space));

    [Theory]
    [InlineData("Features.ChooseGenre", "UI.GUIManager", "get_instance")]
    [InlineData("Framework.UserDataBase", "Foundation.UserLevelData", "")]
    [InlineData("Run.RunPools", "Foundation.RunOptions", "get_IsActiveBall")]
    public void EveryKindOfUseIsSeen(string from, string to, string member)
    {
        var game = Shared.Value;
        Assert.Contains(game.Uses, use => use.From.ShortName == from && use.To.ShortName == to && (member.Length == 0 || use.Member == member));
    }

    [Theory]
    // Constants, which the compiler copies as values: of a type of their own, of a class nested in another, and of one of the three
    // types named ObjectDefine, which only the compiler tells apart.
    [InlineData("Features.Gameplay", "UI.GUIName", "GUI_GamePlayUIHandler")]
    [InlineData("Content.LevelContent", "Content.Constants", "PLATFORM")]
    [InlineData("Content.QarnEditor.NoteConverter", "Content.QarnEditor.ObjectDefine", "MOVING_OBSTACLE")]
    // A conversion to an enum, which the compiled code leaves unnamed.
    [InlineData("UI.SongSuggestionPopup", "Foundation.Genre", "")]
    public void ANameThatTheCompiledCodeDoesNotShowIsSeenInTheSources(string from, string to, string member)
    {
        var game = Shared.Value;
        Assert.Contains(game.Uses, use => use.From.ShortName == from && use.To.ShortName == to && (member.Length == 0 || use.Member == member));
        Assert.DoesNotContain(game.Types, type => type.Name.StartsWith('<'));
    }

    [Fact]
    public void AMethodIsNotTakenForATypeOfTheSameName()
    {
        // The searchlights turn by a method of their own, not with the prop of that name that nothing calls.
        Assert.DoesNotContain(Shared.Value.Uses, use => use.From.ShortName == "Presentation.BeatSyncRotation" && use.To.ShortName == "Presentation.RandomRotate");
    }

    [Fact]
    public void ASubscriptionTiedToTheLifeOfABehaviourOrOfASetIsNotCountedAsByHand()
    {
        // The scene singleton is generic, so the lambdas that it hands to its subscription belong to a generic closure. A screen's
        // back key is held by a set of its own.
        var game = Shared.Value;
        Assert.DoesNotContain(game.Subscriptions, subscription => subscription.File is "framework/bases/SingletonMono.cs" or "framework/gui/GUIBase.cs");

        // The ad adapters hold what they hear from the SDK in sets of their own; the cloud hook only keeps its own waiting list.
        Assert.Equal(["analytics_ads/cloud/FirebaseHook.cs"],
            game.Subscriptions.Select(subscription => subscription.File).Where(file => file.StartsWith("analytics_ads/", StringComparison.Ordinal)).Distinct());

        // An event of a port met explicitly passes its handler on to the runner's own; that is an accessor, not a subscription.
        Assert.DoesNotContain(game.Subscriptions, subscription => subscription.File is "run/player/Player.cs" or "run/control/GameManager.cs");

        // A pooled object's own event, which the spawner listens to, is changed by the object itself.
        Assert.Contains(game.Subscriptions, subscription => subscription.File == "content/items/ItemBase.cs");
    }
}
