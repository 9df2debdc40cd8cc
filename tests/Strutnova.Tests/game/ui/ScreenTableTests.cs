using System.Reflection;
using Strutnova.Game;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;

namespace Strutnova.Tests;

/// <summary>The screen table is the one list of the screens: the numbers, the handlers and the screens must all agree with it.</summary>
public sealed class ScreenTableTests
{
    private static readonly List<(string Name, int Value)> Numbers = [.. typeof(GUIName)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral)
        .Select(field => (field.Name, (int)field.GetRawConstantValue()!))];

    [Fact]
    public void EachNumberHasOneRowWithTheHandlerNamedAfterItAndEachHandlerOneRow()
    {
        var rows = ScreenTable.Rows;
        Assert.Equal(rows.Select(row => row.Index).Distinct().Order(), rows.Select(row => row.Index).Order());
        Assert.Equal(rows.Select(row => row.Screen).Distinct().Count(), rows.Count);

        // A screen that the numbers name has a handler of its own; any other is served by the handler of any screen.
        var named = rows.Where(row => !row.Handler.IsGenericType).ToList();
        Assert.Equal(Numbers.Select(number => number.Value).Order(), named.Select(row => row.Index).Order());
        Assert.All(rows.Except(named), row => Assert.Equal(typeof(ScreenHandler<>).MakeGenericType(row.Screen), row.Handler));

        // Numbers rise in the order they are declared, so each is the position of its screen, and all fit the manager's list.
        Assert.Equal(Numbers.Select(number => number.Value).Order(), Numbers.Select(number => number.Value));
        Assert.All(rows, row => Assert.InRange(row.Index, 0, ScreenTable.Positions - 1));

        foreach (var (name, value) in Numbers)
        {
            var handler = rows.Single(row => row.Index == value).Handler.Name;
            var expected = name["GUI_".Length..] is var screen && screen.EndsWith("Handler", StringComparison.Ordinal) ? screen : screen + "Handler";
            Assert.True(string.Equals(expected, handler, StringComparison.OrdinalIgnoreCase), $"{name} is served by {handler}.");
        }

        var handlers = typeof(GUIManager).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GUIHandlerBase)) && !type.IsAbstract && !type.IsGenericTypeDefinition);
        Assert.Equal(handlers.Select(type => type.Name).Order(), named.Select(row => row.Handler.Name).Order());
    }

    [Fact]
    public void EachRowMakesItsHandlerAndAScreenAndTheBootedManagerHoldsThemAtTheirNumbers()
    {
        using var game = TestGame.Boot();
        var parking = new SceneObject("parking").SetActive(false);
        foreach (var row in ScreenTable.Rows)
        {
            Assert.IsType(row.Handler, row.NewHandler());
            Assert.IsType(row.Screen, row.Template.Instantiate(parking.Transform).Get<GUIBase>());

            var held = GUIManager.instance.listHandler[row.Index];
            Assert.IsType(row.Handler, held);
            Assert.Equal(row.Name, held!.guiName);
        }

        parking.Destroy();
    }

    [Fact]
    public void AScreenWithItsRowOpensByItsTypeWithItsDataOrNoneAndClosesAgain()
    {
        using var game = TestGame.Boot();
        game.WaitFor("Shop");
        var manager = GUIManager.instance;
        var number = ScreenTable.Positions + 2;
        ScreenTable.AddHandlers(manager, [ScreenRow.Of(number, Added.Template, ScreenKind.Popup with { Show = null, Hide = null })]);

        manager.Show<Added, Added.Data>(new("hello"));
        game.Run(0.5f);
        Assert.Equal((number, "hello", false), (manager.NumberOf<Added>(), manager.Screen<Added>()?.Heard, manager.Screen<Added>()?.Empty));
        Assert.True(manager.IsShowed(number) && manager.IsShowed<Added>());
        Assert.Equal("AddedHandler", manager.listHandler[number]!.guiName);

        manager.Hide<Added>();
        game.Run(0.5f);
        Assert.False(manager.IsShowed<Added>());

        // Without a record the show is the numbered one with nothing at all, which a screen may read as "forget what you hold".
        manager.Show<Added>();
        game.Run(0.5f);
        Assert.Equal((null, true), (manager.Screen<Added>()?.Heard, manager.Screen<Added>()?.Empty));
        Assert.Throws<InvalidOperationException>(() => manager.Show<Unlisted>());
    }

    private sealed class Added : GUIBase<Added.Data>
    {
        public static readonly Template<Added> Template = new(() => new SceneObject("Added").Add<Added>());

        public string? Heard { get; private set; }

        public bool Empty { get; private set; }

        protected override void OnShow(ShowRequest<Data> request) => (Heard, Empty) = (request.Data?.Text, request.IsEmpty);

        public sealed record Data(string Text);
    }

    private sealed class Unlisted : GUIBase;
}
