/*
 * Plays the cinematic scenes through their own buttons in a launched game: casting, playing,
 * stopping and leaving. A test opens a scene by name, and one that casts steps twice after tapping
 * Cast before it reads the popup's lists. Playing runs on game time, so the seconds given to Run
 * decide which moment of the clip is checked. Leaving, by button or back key, has to end in the
 * gameplay scene.
 */
using Strutnova.Game;
using Strutnova.Game.Presentation;
using Strutnova.Game.Tools;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Tests;

public class CinematicTests
{
    [Theory]
    [InlineData("Cinematic", "Lead", FigureStates.Win)]
    [InlineData("Cinematic1", "First", FigureStates.Fall)]
    [InlineData("Cinematic2", "Lead", FigureStates.Win)]
    [InlineData("Cinematic3", "Lead", "EndingDisco")]
    public void ARecastActorPlaysHerPartAndTheViewerLeadsBackToTheGame(string scene, string role, string lastState)
    {
        using var game = TestGame.Launch(Levels.Plain());
        game.OpenCinematic(scene);
        // Counted before the recasting, so that an actor left behind beside her replacement would
        // show as one too many.
        var castSize = Scenes.FindAll<CinematicCharacter>().Count;
        game.Tap("Cast");
        game.Step(2);
        Scenes.FindAll<CharacterList>().Single(list => list.Owner.Name == role).items[1].OnItemClicked();
        game.Tap("Apply");
        game.WaitFor("PlayCinematic");
        game.Tap("PlayCinematic");
        game.Run(seconds: 12);

        var cast = Scenes.FindAll<CinematicCharacter>();
        // Single also fails if the chosen figure was never put in or was put in twice.
        var actor = cast.Single(actor => actor.Owner.Name == "MC_F1");
        // One child under the shoe's parent means that the new actor wears one left shoe, neither
        // none nor two on top of each other.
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
    public void AfterTheKissTheGangwayBoardsAndTheYachtCastsOffAgainOnEachPlay()
    {
        using var game = TestGame.Launch(Levels.Plain());
        game.OpenCinematic("Cinematic");
        var yacht = Scenes.FindByName(TriggerEnding.YachtName)!;
        var gangway = Scenes.FindAll<TriggerEnding>().Single();
        // Taken once before the first play, so both rounds are held to the same berth and deck,
        // and a yacht put back slightly off would fail.
        var (berth, deck) = (yacht.Transform.Position, gangway.Transform.Parent);
        // Only guests switched on count, since a hidden one need not react to the boarding.
        var guests = yacht.Transform.Children.Select(child => child.Owner).Where(child => child.Name == "Guest" && child.ActiveSelf)
            .Select(guest => guest.Get<Animator>()!).ToList();
        var camera = Scenes.FindByName("CamHolder")!.Get<Animator>()!;
        Animator Of(string mark) => Scenes.FindByName(mark)!.GetInChildren<Animator>()!;

        // The second round starts from what the first stop left, so it fails if stopping does not
        // put everything back.
        for (var play = 0; play < 2; play++)
        {
            game.Tap("PlayCinematic");
            game.Run(seconds: 9.8f);
            // At 9.8 seconds the kiss is on and nothing has moved: the gangway still hangs on its
            // first parent.
            Assert.Equal((false, deck, berth), (gangway.ShipMoving, gangway.Transform.Parent, yacht.Transform.Position));
            Assert.Equal(FigureStates.Kiss, Of("Cleopatra").CurrentState);

            // Still before the clip's own cast-off, so it is the boarding that moves the yacht.
            game.Run(seconds: 1.1f);
            Assert.True(gangway.ShipMoving);
            Assert.Same(yacht.Transform, gangway.Transform.Parent);
            // The yacht has had at most 1.1 seconds to move, so the range asks for a visible start
            // without a jump.
            Assert.InRange(yacht.Transform.Position.Z - berth.Z, 2, 10);
            Assert.NotEmpty(guests);
            // Either cheering or clapping will do for a guest, so the check does not depend on
            // which one each was given.
            Assert.All(guests, guest => Assert.Contains(guest.CurrentState, (string?[])[FigureStates.Clap, FigureStates.Cheer]));
            Assert.Equal((FigureStates.Win, FigureStates.Win), (Of("Cleopatra").CurrentState, Of("HotBoy").CurrentState));
            Assert.Equal("SwitchCam", camera.CurrentState);
            Assert.True(Scenes.FindByName(EndingEventManager.SplashName)!.Get<ParticleSystem>()!.IsEmitting);

            game.Tap("ToggleControls");
            game.Tap("StopCinematic");
            // A single step is enough for the stop to bring back the berth, the parent and the
            // idle guests.
            game.Step(1);
            Assert.Equal((false, deck, berth), (gangway.ShipMoving, gangway.Transform.Parent, yacht.Transform.Position));
            Assert.All(guests, guest => Assert.Equal(FigureStates.Idle, guest.CurrentState));
        }
    }

    [Fact]
    public void TheCastingPopupShowsEachRolesPresentChoice()
    {
        using var game = TestGame.Launch(Levels.Plain());
        game.OpenCinematic("Cinematic1");
        game.Tap("Cast");
        game.Step(2);

        // Lists with nothing selected have no choice to show and are left out; the next check
        // makes sure that some remain.
        var lists = Scenes.FindAll<CharacterList>().Where(list => list.SelectedItem is not null).ToList();
        Assert.NotEmpty(lists);
        Assert.All(lists, list =>
        {
            var view = list.Owner.GetAllInChildren<ScrollView>().Single().RectTransform.WorldRect;
            var chosen = list.SelectedItem!.Frame.WorldRect.Center;
            // Only the sideways place is checked: the middle of the chosen item has to lie within
            // the scroll view's width.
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
        // The last item lies farthest along the list, so it is the one most likely to be out of
        // view unless the picker scrolls to it.
        var last = lead.items[^1].itemData.id;
        game.Tap("Apply");
        // The choice is set on the manager while the popup is closed, so the picker has to read it
        // on opening and cannot lean on an earlier click.
        CinematicManager.Instance.MCId = last;

        game.WaitFor("Cast");
        game.Tap("Cast");
        game.Step(2);
        var view = ((RectTransform)lead.Transform).WorldRect;
        // The list found before closing is asked again, so this also relies on the popup being
        // reopened rather than built anew.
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
        // The first press may only close the casting popup: the play button comes back and the
        // scene is still the same. The second, with no popup open, leaves the scene.
        game.PressBack();
        game.WaitFor("PlayCinematic");
        Assert.Equal("Cinematic2", Scenes.ActiveName);

        game.PressBack();
        game.WaitFor("Start");
        Assert.Equal(GameplayScene.Name, Scenes.ActiveName);
    }
}
