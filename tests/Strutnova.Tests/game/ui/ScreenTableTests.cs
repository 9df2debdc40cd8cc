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
        Assert.Equal(Numbers.Select(number => number.Value).Order(), rows.Select(row => row.Index).Order());

        // Numbers rise in the order they are declared, so each is the position of its screen, and all fit the manager's list.
        Assert.Equal(Numbers.Select(number => number.Value).Order(), Numbers.Select(number => number.Value));
        Assert.All(rows, row => Assert.InRange(row.Index, 0, ScreenTable.Positions - 1));

        foreach (var (name, value) in Numbers)
        {
            var handler = rows.Single(row => row.Index == value).Handler.Name;
            var expected = name["GUI_".Length..] is var screen && screen.EndsWith("Handler", StringComparison.Ordinal) ? screen : screen + "Handler";
            Assert.True(string.Equals(expected, handler, StringComparison.OrdinalIgnoreCase), $"{name} is served by {handler}.");
        }

        var handlers = typeof(GUIManager).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(GUIHandlerBase)) && !type.IsAbstract);
        Assert.Equal(handlers.Select(type => type.Name).Order(), rows.Select(row => row.Handler.Name).Order());
    }

    [Fact]
    public void EachRowMakesItsHandlerAndAScreenAndTheBootedManagerHoldsThemAtTheirNumbers()
    {
        using var game = TestGame.Boot();
        var parking = new SceneObject("parking").SetActive(false);
        foreach (var row in ScreenTable.Rows)
        {
            Assert.IsType(row.Handler, row.NewHandler());
            Assert.NotNull(row.Template.Instantiate(parking.Transform).Get<GUIBase>());

            var held = GUIManager.instance.listHandler[row.Index];
            Assert.IsType(row.Handler, held);
            Assert.Equal(row.Handler.Name, held!.guiName);
        }

        parking.Destroy();
    }
}
