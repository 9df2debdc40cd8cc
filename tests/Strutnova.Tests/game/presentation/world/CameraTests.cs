namespace Strutnova.Tests;

public class CameraTests
{
    [Fact]
    public void AllLanesStayInViewAndSheStaysLargeOnATallStack()
    {
        using var game = TestGame.Launch(Levels.HeelsThen(heels: 20, (level, _) => level, seconds: 2));
        var (camera, player) = (Camera.Main!, Player.Instance);
        game.PlayBlind(until: () => AudioPlayer.Instance.Time > 0.5f);
        Assert.True(camera.Frustum.Contains(player.Transform.Position.WithX(Lanes.X(Lanes.First) - 1)));

        var tallest = 0;
        game.PlayBlind(until: () =>
        {
            // The bottom of a tall stack may leave the picture; she may not, nor may she shrink to a speck.
            var feet = player.Transform.Position + Vector3.Up * (player.TotalStands * Constants.Configs.STAND_HEIGHT);
            var (head, sole) = (camera.WorldToViewport(feet + Vector3.Up * 7), camera.WorldToViewport(feet));
            Assert.True(camera.Frustum.Contains(feet + Vector3.Up * 7) && camera.Frustum.Contains(feet), $"{player.TotalStands} heels");
            if (player.currentState == State.Walk && player.TotalStands >= 18)
            {
                Assert.InRange(MathF.Abs(head.Y - sole.Y), 0.13f, 0.3f);
                Assert.InRange((head.Y + sole.Y) / 2, 0.2f, 0.8f);
                tallest = player.TotalStands;
            }

            return player.currentState == State.Win;
        });
        Assert.True(tallest >= 18);
    }

    [Fact]
    public void TheViewHoldsItsDistanceForAMomentAfterALossOfHeels()
    {
        using var game = TestGame.Launch(Levels.HeelsThen(heels: 6, (level, _) => level.Wall(4), seconds: 3));
        game.PlayBlind(until: () => Player.Instance.TotalStands == 6);
        game.PlayBlind(until: () => Player.Instance.TotalStands == 2);
        var height = Camera.Main!.Transform.Position.Y;
        var hold = 4 * 0.3f * GameManager.Instance.ratio;

        game.Run(hold - 0.1f);
        Assert.Equal(height, Camera.Main.Transform.Position.Y, 0.1f);
        game.Run(seconds: 0.7f);
        var risePerHeel = 1.5f + Scenes.Find<CameraController>()!.keepUpPerHeel.Y;
        Assert.Equal(height - 4 * risePerHeel, Camera.Main.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void ADeathZoomsInAndTheNextRunDoesNot()
    {
        using var game = TestGame.Launch(Levels.HeelsThenWall(heels: 0, wall: 2));
        game.Run(seconds: 1.5f);
        var usual = Camera.Main!.FieldOfView;
        game.PlayBlind();
        game.Run(seconds: 0.8f);
        Assert.Equal(40, Camera.Main.FieldOfView, 0.5f);

        game.Open(game.MakeSong(Levels.Plain()));
        Assert.False(GameManager.Instance.cameraSwitcher.IsCanStart);
        game.StartRun();
        Assert.Equal(usual, Camera.Main.FieldOfView);
    }

    [Fact]
    public void TheCreativeIntroFliesInFromTheFinishAndSaysWhenItHasArrived()
    {
        using var game = TestGame.Launch(Levels.Plain());
        DevTool.CreateDefaultConfig().useCreativeCamera2 = true;
        var arrivals = 0;
        CameraSwitcher.OnSwitchCameraDone += () => arrivals++;
        game.Open(game.MakeSong(Levels.Plain(seconds: 8)));
        game.Run(seconds: 3);
        Assert.True(Camera.Main!.Transform.Position.Z > 50);
        Assert.Equal((0, WinNPC.FootageCharacter), (arrivals, WinNPC.lastID));

        game.Run(seconds: 4.5f);
        Assert.Equal(1, arrivals);
        Assert.True(Camera.Main.Transform.Position.Z < Player.Instance.Transform.Position.Z);
    }

    [Fact]
    public void AMirrorsNearPlaneIsTheFloor()
    {
        using var app = new TestApp();
        var floor = new Plane(Vector3.Normalize(new Vector3(0, 1, 0.3f)), -5);
        var projection = BaseReflection.Oblique(new SceneObject("Camera").Add<Camera>().Projection, floor);
        var frustum = new Frustum(projection);
        Assert.True(frustum.Contains(new Vector3(0, 1, 20)));
        Assert.False(frustum.Contains(new Vector3(0, -2, 20)));
    }
}
