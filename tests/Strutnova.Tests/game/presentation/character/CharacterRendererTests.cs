/*
 * Redresses one figure, built with Heels_7 and FoxWing, and checks which pieces are swapped, kept
 * or removed. xUnit makes a new instance of the class for each test, so changes to the figure
 * don't carry over. The app is declared before the figure because field initialisers run in that
 * order.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;

namespace Strutnova.Tests;

public sealed class CharacterRendererTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly CharacterRenderer figure = Figures.Create("MC_F2_RED", heels: "Heels_7", wings: "FoxWing");

    public void Dispose() => app.Dispose();

    [Fact]
    public void DressingAgainHidesTheOldLookAtOnceAndRemovesItEvenWhilePaused()
    {
        List<SceneObject> old = [.. figure.meshHolder!.currentObjects, .. figure.accessories];
        var wings = figure.Wings;
        // Scaled time stands still from here on, so the removal checked below must not depend on
        // it.
        Clock.Scale = 0;

        figure.Init("MC_F1", "Heels_2", "", isForGameplay: true);
        Assert.All(old, piece => Assert.False(piece.IsActive));
        app.Run(0.6f);

        // The list still holds its references, so this relies on == treating a destroyed object as
        // null.
        Assert.All([.. old, wings], piece => Assert.True(piece == null));
        Assert.Null(figure.Wings);
        Assert.Equal("Heels_2", Assert.Single(figure.leftShoeParent!.Children).Owner.Name);
        Assert.Equal(Layers.Player, figure.rightShoeParent!.GetChild(0).Owner.Layer);
    }

    [Fact]
    public void UnknownIdsChangeNothingExceptToTakeWingsOff()
    {
        figure.Init("Nobody", "Heels_1", null, isForGameplay: false);
        figure.UpdateShoe("Clogs");
        Assert.Equal(("MC_F2_RED", "Heels_7"), (figure.Id, figure.ShoeId));

        // An unknown id takes the wings off, whereas null puts on a pair that plays FoxAnim.
        figure.AddWings("None");
        Assert.Null(figure.Wings);
        figure.AddWings(null);
        app.Step();
        Assert.Equal("FoxAnim", figure.Wings!.Get<Animator>()!.CurrentState);
        Assert.Equal(0, Vector3.Distance(figure.wingAccessoryParent.Position, figure.Wings.Transform.Position), 4);
    }

    [Fact]
    public void SkinnedHeelsJoinTheBodyAndLeaveTheFeetAlone()
    {
        // The boot has no skinned mesh, which brings the logged message, yet it still joins the
        // body's objects.
        var boot = new Template(() => new SceneObject("Boot"));
        figure.characterAsset.shoes.Add(new ShoesInfo { id = "Boots", prefabs = [new() { useBone = true, prefabs = [boot] }] });

        figure.Init("MC_F1", "Boots", null, isForGameplay: true);
        app.Step();

        Assert.Equal("Boot", figure.meshHolder!.currentObjects[^1].Name);
        Assert.True(app.HasLogged("SkinnedMeshRenderer is null!"));
        Assert.Equal("Heels_7", Assert.Single(figure.leftShoeParent!.Children).Owner.Name);
    }

    [Fact]
    public void OnlyASkirtHoldsTheThighCollidersAndSwings()
    {
        var hem = figure.Transform.FindDeep(nameof(FigureBone.SkirtBack))!.Get<SpringBone>()!;
        Assert.True(figure.clothController!.IsActive("LeftThigh") && hem.Enabled);
        Assert.False(figure.clothController.IsActive("LeftShin"));

        figure.Init("MC_F11", "Heels_1", null, isForGameplay: true);
        // The run outlasts the half second after which hair starts to swing, so a late start of
        // the hem would show as well.
        app.Run(0.6f);
        Assert.False(figure.clothController.IsActive("LeftThigh") || hem.Enabled);
    }

    [Fact]
    public void HairStartsSwingingHalfASecondAfterItLastAppeared()
    {
        var spring = figure.accessories[0].GetInChildren<SpringBone>()!;
        app.Run(0.4f);
        // Hiding and showing restarts the wait: 0.4 s later the spring is still off, though 0.8 s
        // have passed in all, and at 0.6 s it is on.
        figure.Owner.SetActive(false).SetActive(true);
        app.Run(0.4f);
        Assert.False(spring.Enabled);
        app.Run(0.2f);
        Assert.True(spring.Enabled);
    }

    [Fact]
    public void AStateAskedOfAHiddenFigureWaitsUntilSheShows()
    {
        figure.Owner.SetActive(false);
        // The routine is started on another object, which stays active while the figure is hidden.
        new SceneObject("Screen").Add<FootTrigger>().StartRoutine(figure.SetState("Cheer_03"));
        app.Step(5);
        Assert.Equal("Idle", figure.targetAnimator.CurrentState);

        figure.Owner.SetActive(true);
        app.Step(2);
        Assert.Equal("Cheer_03", figure.targetAnimator.CurrentState);
    }
}
