/*
 * Opens each listed screen in English, switches it through the known languages and proofreads its
 * visible captions for translation, fit and position.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Tests;

public sealed class ProofReadingTests
{
    private const float SmallestReadable = 24;

    public static TheoryData<string> Looks => [.. ScreenLook.All.Select(look => look.Name)];

    [Theory]
    [MemberData(nameof(Looks))]
    public void EveryCaptionIsTranslatedReadableAndOnTheScreen(string name)
    {
        using var game = ScreenLook.All.Single(look => look.Name == name).Open("English");
        var table = Resources.LoadText("tables/Localization")!;
        var screen = new Rect(Vector2.Zero, Canvas.ReferenceSize);
        foreach (var language in Localization.knownLanguages!)
        {
            Localization.LoadAndSelect(language);
            game.Step();
            // Empty labels have nothing to read, and those inside a clip may rightly lie partly
            // outside the screen, as in a scrolled list.
            foreach (var label in game.VisibleLabels.Where(label => label.Value.Length > 0 && label.Owner.GetInParents<RectClip>() is null))
            {
                var what = $"\"{label.Value}\" in {language} ({label.Owner})";
                // A row of the table starts with its key and a tab, so the line break and tab
                // around the key prevent a match on part of a longer one. Labels without a key
                // pass.
                Assert.True(label.Get<UILocalize>() is not { } key || table.Contains($"\n{key.key}\t"), $"{what} has no translation");
                Assert.True(!label.Overflows && label.DrawnSize >= SmallestReadable, $"{what} does not fit");
                // Only the width is compared, and one unit may be lost to rounding.
                Assert.True(label.Frame.WorldRect is var area && area.Intersect(screen).Width >= area.Width - 1,
                    $"{what} leaves the screen");
            }
        }
    }
}
