/*
 * Builds the themes one after another, finishing with the first again, and checks that Landscape
 * keeps the latest one alone. ThemeTests.Choose does the switching and steps the game before
 * anything is read.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Presentation;
using Strutnova.Game.Presentation.Scenery;

namespace Strutnova.Tests;

// The places' landscapes are shared by the whole process, so no other test may build a place meanwhile.
[CollectionDefinition(nameof(LandscapeTests), DisableParallelization = true)]
public class LandscapeCollection;

[Collection(nameof(LandscapeTests))]
public class LandscapeTests
{
    private static ThemeController Themes => ThemeController.Instance;

    [Fact]
    public void OnlyThePlaceLastBuiltKeepsItsLandscapeAndAPlaceModelledAgainComesOutTheSame()
    {
        using var game = TestGame.LaunchIn(Constants.Theme.BEACH_THEME, Levels.Plain());
        var beach = Plots();
        // Beach is appended so that the plots compared below are beach plots modelled a second
        // time.
        foreach (var theme in Themes.themes.Select(theme => (int)theme.ID).Append(Constants.Theme.BEACH_THEME))
        {
            ThemeTests.Choose(game, theme);
            Assert.Equal([theme], Themes.themes.Select(place => (int)place.ID).Where(Landscape.Keeps));
        }

        Assert.NotSame(beach[0].Mesh, Plots()[0].Mesh);
        Assert.Equal(beach.Select(Shape), Plots().Select(Shape));

        static List<MeshRenderer> Plots() =>
            [.. Themes.currentEnvironment!.Owner.GetAllInChildren<MeshRenderer>().Where(model => model.Owner.Transform.Parent?.Owner.Name == "Plot")];

        // Exact equality of vertex count and position sum means modelling must repeat the same
        // numbers in the same order.
        static (int, Vector3) Shape(MeshRenderer model) => (model.Mesh!.Positions.Length, model.Mesh.Positions.Aggregate(Vector3.Zero, (sum, at) => sum + at));
    }
}
