/*
 * Plays short levels in a launched game and reads the main camera, to check that the runner stays
 * in view, that the view moves without cuts and that only a death narrows the lens. PlayBlind
 * carries a run to a given state or stack height, and its until callback also serves to sample the
 * camera on the way. Run or Step then lets a fixed time pass before the result is read. The mirror
 * test at the end needs no level and works on a projection alone.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.Tools;

namespace Strutnova.Tests;

public class CameraTests
{
    [Fact]
    public void AllLanesStayInViewAndSheStaysLargeOnATallStack()
    {
        using var game = TestGame.Launch(Levels.HeelsThen(heels: 20, (level, _) => level, seconds: 2));
        var (camera, player) = (Camera.Main!, Player.Instance);
        game.PlayBlind(until: () => AudioPlayer.Instance.Time > 0.5f);
        // The point lies one unit outside the centre of the first lane, so the whole lane must be
        // in the picture.
        Assert.True(camera.Frustum.Contains(player.Transform.Position.WithX(Lanes.X(Lanes.First) - 1)));

        var tallest = 0;
        game.PlayBlind(until: () =>
        {
            // The bottom of a tall stack may leave the picture; she may not, nor may she shrink to a speck.
            var feet = player.Transform.Position + Vector3.Up * (player.TotalStands * Constants.Configs.STAND_HEIGHT);
            // Her feet are the player's position raised by the height of the stack, and her head
            // is taken as 7 units above them.
            var (head, sole) = (camera.WorldToViewport(feet + Vector3.Up * 7), camera.WorldToViewport(feet));
            Assert.True(camera.Frustum.Contains(feet + Vector3.Up * 7) && camera.Frustum.Contains(feet), $"{player.TotalStands} heels");
            if (player.currentState == State.Walk && player.TotalStands >= 18)
            {
                // Viewport heights run from 0 to 1, so she must fill 13 to 30 percent of the
                // picture, with her middle between 0.2 and 0.8.
                Assert.InRange(MathF.Abs(head.Y - sole.Y), 0.13f, 0.3f);
                Assert.InRange((head.Y + sole.Y) / 2, 0.2f, 0.8f);
                tallest = player.TotalStands;
            }

            return player.currentState == State.Win;
        });
        // Without this the test would pass even if the stack never reached 18 and the size was
        // never measured.
        Assert.True(tallest >= 18);
    }

    [Fact]
    public void TheViewEasesIntoTheLookAtAFallenRunnerWithoutACut()
    {
        using var game = TestGame.Launch(Levels.HeelsThenWall(heels: 2, wall: 3));
        var camera = Camera.Main!;
        List<(Vector3 Position, Quaternion Rotation, float FieldOfView, bool Fallen)> frames = [];
        void Record() => frames.Add((camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView,
            Player.Instance.currentState == State.Dead));

        // The callback only records and never asks to stop, so the run goes on until PlayBlind
        // ends it by itself.
        game.PlayBlind(until: () =>
        {
            Record();
            return false;
        });
        // These further steps record the view closing in on her after the fall.
        for (var step = 0; step < 120; step++)
        {
            game.Step();
            Record();
        }

        // Each frame is paired with the next, and the later one decides whether the step counts as
        // fallen. The step in which she dies is thus among the fallen ones, where a cut would
        // show.
        var steps = frames.Zip(frames.Skip(1), (before, after) => (
            Move: Vector3.Distance(before.Position, after.Position),
            Turn: before.Rotation.AngleTo(after.Rotation),
            Zoom: MathF.Abs(after.FieldOfView - before.FieldOfView),
            after.Fallen)).ToList();
        // The last 60 walking steps give the usual camera speed, against which the moves after the
        // fall are measured.
        var walking = steps.Where(step => !step.Fallen).TakeLast(60).ToList();
        var fallen = steps.Where(step => step.Fallen).ToList();
        Assert.True(fallen.Count > 100, $"{fallen.Count} frames after the fall");
        Assert.True(fallen.Max(step => step.Turn) < 1.5f, $"A turn of {fallen.Max(step => step.Turn):0.0}° in one frame.");
        Assert.True(fallen.Max(step => step.Zoom) < 1, $"A zoom of {fallen.Max(step => step.Zoom):0.0}° in one frame.");
        Assert.True(fallen.Max(step => step.Move) < 1.5f * walking.Max(step => step.Move),
            $"A jump of {fallen.Max(step => step.Move):0.00} in one frame, where a walking frame moves {walking.Max(step => step.Move):0.00}.");
        // Small steps alone would also fit a view that never moves, so the whole zoom must exceed
        // 10 degrees.
        Assert.True(frames[^1].FieldOfView < frames[0].FieldOfView - 10, "The view has not closed in on her.");
    }

    [Fact]
    public void TheViewHoldsItsDistanceForAMomentAfterALossOfHeels()
    {
        using var game = TestGame.Launch(Levels.HeelsThen(heels: 6, (level, _) => level.Wall(4), seconds: 3));
        game.PlayBlind(until: () => Player.Instance.TotalStands == 6);
        game.PlayBlind(until: () => Player.Instance.TotalStands == 2);
        // The hold grows with the loss: four heels lost, from 6 to 2, at 0.3 s each, scaled by the
        // game's ratio.
        var hold = 4 * 0.3f * GameManager.Instance.ratio;
        var rig = Scenes.Find<CameraController>()!;
        // The camera height has a part of 1.5 per held heel and a part that follows the two heels
        // left. Going from 6 held to 2 lowers the first part from 9 to 3.
        float Height(int held) => Player.Instance.Transform.Position.Y + rig.offset.Y + (held * 1.5f) + (2 * rig.keepUpPerHeel.Y);

        // Only the rise of the rig's own rule is held; what keeps up with her head follows the stack at once.
        game.Run(hold - 0.1f);
        Assert.Equal(Height(held: 6), Camera.Main!.Transform.Position.Y, 0.1f);
        // Of this time 0.1 s is the rest of the hold, which leaves 0.6 s for the view to come
        // down.
        game.Run(seconds: 0.7f);
        Assert.Equal(Height(held: 2), Camera.Main.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void SheStaysInViewWhileTheViewHoldsAfterALossFromATallStack()
    {
        using var game = TestGame.Launch(Levels.HeelsThenWall(heels: 18, wall: 14));
        var (camera, player) = (Camera.Main!, Player.Instance);
        game.PlayBlind(until: () => player.TotalStands == 18);
        game.PlayBlind(until: () => player.TotalStands == 4);
        // The watch lasts for the hold of the 14 lost heels and half a second more, so it also
        // covers the view coming down.
        var (lost, until, outOfView) = (Clock.RealTime, Clock.RealTime + (14 * 0.3f * GameManager.Instance.ratio) + 0.5f, 0f);
        Assert.Equal(State.Walk, player.currentState);
        game.PlayBlind(until: () =>
        {
            var feet = player.Transform.Position + Vector3.Up * (player.TotalStands * Constants.Configs.STAND_HEIGHT);
            if (!camera.Frustum.Contains(feet) || !camera.Frustum.Contains(feet + Vector3.Up * 7))
            {
                // The time of each frame in which her feet or head are outside the picture is
                // added up, so short gaps count together.
                outOfView += Clock.Delta;
            }

            return Clock.RealTime > until || player.currentState == State.Win;
        });

        // She drops at once, and the rig follows her down within a few frames: the step that judges the wall, and two more.
        Assert.InRange(outOfView, 0, (3 * Clock.StepSeconds) + 0.001f);
    }

    [Fact]
    public void ADeathZoomsInAndTheNextRunDoesNot()
    {
        using var game = TestGame.Launch(Levels.HeelsThenWall(heels: 0, wall: 2));
        game.Run(seconds: 1.5f);
        // The usual field of view is taken while she still runs, before the wall brings the death
        // look.
        var usual = Camera.Main!.FieldOfView;
        game.PlayBlind();
        game.Run(seconds: 1.5f);
        Assert.Equal(40, Camera.Main.FieldOfView, 0.5f);

        game.Open(game.MakeSong(Levels.Plain()));
        Assert.False(GameManager.Instance.cameraSwitcher.IsCanStart);
        game.StartRun();
        // No tolerance is given, so the new run must start at exactly the usual field of view,
        // with no zoom left over.
        Assert.Equal(usual, Camera.Main.FieldOfView);
    }

    [Theory]
    [InlineData("wall")]
    [InlineData("hole")]
    public void AfterALossTheRigStaysWhereItWas(string way)
    {
        using var game = TestGame.Launch(way == "wall" ? Levels.HeelsThenWall(heels: 4, wall: 6) : Levels.HeelsThenHole(heels: 4));
        var player = Player.Instance;
        game.PlayBlind(until: () => player.currentState is State.Fall or State.Dead);
        // The position is read as soon as she falls or dies, and it must be exactly the same 3 s
        // later. The run into the hole may pass through Fall first, so Dead is only checked at the
        // end.
        var rig = Camera.Main!.Transform.Position;

        game.Run(seconds: 3);

        Assert.Equal(State.Dead, player.currentState);
        Assert.Equal(rig, Camera.Main.Transform.Position);
    }

    [Fact]
    public void OnlyTheDeathLookChangesTheFieldOfView()
    {
        // Off a rail her stack springs back up under her, faster than the rig climbs.
        using var game = TestGame.Launch(Levels.HeelsThen(heels: 12, (level, end) => level.Rail(end, 1).At(end).Ground(0).At(end + 1).Wall(30), seconds: 2));
        game.Run(seconds: 1.5f);
        var usual = Camera.Main!.FieldOfView;
        var states = new HashSet<State>();
        game.PlayBlind(until: () =>
        {
            // The check comes before the state is tested, so it also covers the first frame in
            // which she is dead.
            Assert.Equal(usual, Camera.Main.FieldOfView);
            states.Add(Player.Instance.currentState);
            return Player.Instance.currentState == State.Dead;
        });
        // Both states must have been seen, or the level would not have put the rail to the test.
        Assert.Superset(new HashSet<State> { State.Walk, State.Slide }, states);

        // The lens closes in over most of a second of the sped-up crash, not in a frame.
        game.Run(seconds: 1.5f);
        Assert.Equal(40, Camera.Main.FieldOfView, 0.5f);
    }

    [Fact]
    public void TheCreativeIntroFliesInFromTheFinishAndSaysWhenItHasArrived()
    {
        using var game = TestGame.Launch(Levels.Plain());
        // The option is set before the next song is opened, so that the run built from it starts
        // with the creative camera.
        DevTool.CreateDefaultConfig().useCreativeCamera2 = true;
        var arrivals = 0;
        CameraSwitcher.OnSwitchCameraDone += () => arrivals++;
        game.Open(game.MakeSong(Levels.Plain(seconds: 8)));
        game.Run(seconds: 3);
        // After 3 s the camera is still far down the track and has reported no arrival.
        Assert.True(Camera.Main!.Transform.Position.Z > 50);
        Assert.Equal((0, WinNPC.FootageCharacter), (arrivals, WinNPC.lastID));

        game.Run(seconds: 4.5f);
        Assert.Equal(1, arrivals);
        // After 7.5 s in all it has arrived exactly once and stands behind her.
        Assert.True(Camera.Main.Transform.Position.Z < Player.Instance.Transform.Position.Z);
    }

    [Fact]
    public void AMirrorsNearPlaneIsTheFloor()
    {
        using var app = new TestApp();
        // The floor is tilted, so a near plane that was merely level would not do. At a depth of
        // 20, a height of 1 gives (1 + 6) / 1.044 - 5, about 1.7 and in front of the plane, while
        // a height of -2 gives about -1.2 and must be cut off.
        var floor = new Plane(Vector3.Normalize(new Vector3(0, 1, 0.3f)), -5);
        var projection = BaseReflection.Oblique(new SceneObject("Camera").Add<Camera>().Projection, floor);
        var frustum = new Frustum(projection);
        Assert.True(frustum.Contains(new Vector3(0, 1, 20)));
        Assert.False(frustum.Contains(new Vector3(0, -2, 20)));
    }
}
