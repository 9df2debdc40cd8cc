namespace Strutnova.Tests;

public class CinematicTests
{
    [Theory]
    [InlineData("Cinematic", "Lead", FigureStates.Kiss)]
    [InlineData("Cinematic1", "First", FigureStates.Fall)]
    [InlineData("Cinematic2", "Lead", FigureStates.Win)]
    [InlineData("Cinematic3", "Lead", "EndingDisco")]
    public void ARecastActorPlaysHerPartAndTheViewerLeadsBackToTheGame(string scene, string role, string lastState)
    {
        using var game = TestGame.Launch(Levels.Plain());
        game.OpenCinematic(scene);
        var castSize = Scenes.FindAll<CinematicCharacter>().Count;
        game.Tap("Cast");
        game.Step(2);
        Scenes.FindAll<CharacterList>().Single(list => list.Owner.Name == role).items[1].OnItemClicked();
        game.Tap("Apply");
        game.WaitFor("PlayCinematic");
        game.Tap("PlayCinematic");
        game.Run(seconds: 12);

        var cast = Scenes.FindAll<CinematicCharacter>();
        var actor = cast.Single(actor => actor.Owner.Name == "MC_F1");
        Assert.Equal((castSize, lastState, 1), (cast.Count, actor.animator.CurrentState, actor.leftShoeParent!.ChildCount));

        game.Tap("ToggleControls");
        game.Tap("StopCinematic");
        game.Run(seconds: 1);
        Assert.All(cast, each => Assert.Equal(FigureStates.Idle, each.animator.CurrentState));

        game.Tap("Exit");
        game.WaitFor("Start");
        Assert.Equal(GameplayScene.Name, Scenes.ActiveName);
    }

    [Fact]
    public void TheCastingPopupShowsEachRolesPresentChoice()
    {
        using var game = TestGame.Launch(Levels.Plain());
        game.OpenCinematic("Cinematic1");
        game.Tap("Cast");
        game.Step(2);

        var lists = Scenes.FindAll<CharacterList>().Where(list => list.SelectedItem is not null).ToList();
        Assert.NotEmpty(lists);
        Assert.All(lists, list =>
        {
            var view = list.Owner.GetAllInChildren<ScrollView>().Single().RectTransform.WorldRect;
            var chosen = list.SelectedItem!.Frame.WorldRect.Center;
            Assert.InRange(chosen.X, view.X, view.X + view.Width);
        });
    }

    [Fact]
    public void APickerOpensOnItsPresentChoice()
    {
        using var game = TestGame.Launch(Levels.Plain());
        game.OpenCinematic("Cinematic");
        game.Tap("Cast");
        game.Step(2);
        var lead = Scenes.FindAll<CharacterList>().Single(list => list.Owner.Name == "Lead");
        var last = lead.items[^1].itemData.id;
        game.Tap("Apply");
        CinematicManager.Instance.MCId = last;

        game.WaitFor("Cast");
        game.Tap("Cast");
        game.Step(2);
        var view = ((RectTransform)lead.Transform).WorldRect;
        Assert.Equal(last, lead.SelectedId);
        Assert.True(view.Contains(((RectTransform)lead.SelectedItem!.Transform).WorldRect.Center));
    }

    [Fact]
    public void TheBackKeyLeavesTheCastThenTheScene()
    {
        using var game = TestGame.Launch(Levels.Plain());
        game.OpenCinematic("Cinematic2");
        game.Tap("Cast");
        game.WaitFor("Apply");
        game.PressBack();
        game.WaitFor("PlayCinematic");
        Assert.Equal("Cinematic2", Scenes.ActiveName);

        game.PressBack();
        game.WaitFor("Start");
        Assert.Equal(GameplayScene.Name, Scenes.ActiveName);
    }
}
