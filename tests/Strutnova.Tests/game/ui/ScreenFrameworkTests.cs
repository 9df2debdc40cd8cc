/*
 * Tests how GUIManager, its handlers and the screens they build go through showing and hiding, on
 * a bare TestApp without a game. Most tests register a handler with AddScreen, call it directly or
 * by its number in the manager's list, and run the app's clock so that animations and delayed work
 * advance. The Probe and Typed screens write what they are told into the shared calls list, which
 * is then compared as one string. One test drives a single GUIAnimation with no screen around it.
 */
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Tests;

public sealed class ScreenFrameworkTests : IDisposable
{
    /// <summary>
    /// Falls from 1 to 0 in 0.2 s. As a horizontal show it scales the offset, so a part starts at
    /// 1080 and comes to rest at 0.
    /// </summary>
    private static readonly Curve Slide = Curve.Linear(0, 1, 0.2f, 0);

    /// <summary>
    /// Field initialisers run in the order written, so the app exists before the manager's scene
    /// object is made.
    /// </summary>
    private readonly TestApp app = new();
    private readonly GUIManager manager = new SceneObject("Manager").Add<GUIManager>();
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The two rows differ only in where Hide falls: a handler runs the hiding hooks first and then
    /// calls the screen's Hide, while a screen that hides itself has already entered Hide before
    /// the hooks run.
    /// </summary>
    [Theory]
    [InlineData(false, "Show begin shown hiding hidden Hide")]
    [InlineData(true, "Show begin shown Hide hiding hidden")]
    public void EachHookRunsOnceWhoeverHidesTheScreen(bool hidesItself, string expected)
    {
        var handler = AddScreen(Slide);
        manager.ShowGUI(0);
        // A second show while the first is still moving must add no further hooks to the list.
        manager.ShowGUI(0);
        var part = handler.guiObject!.Transform.GetChild(0);
        Assert.Equal((GUIStatus.Showing, 1080), (handler.status, part.LocalPosition.X));
        app.Run(0.5f);
        Assert.Equal((GUIStatus.Showed, 0), (handler.status, part.LocalPosition.X));

        (hidesItself ? handler.gui!.Hide : (Action<object?[]>)handler.Hide)([]);
        // Half a second outlasts the 0.2 s curve, so the hide has ended before the hooks are
        // compared.
        app.Run(0.5f);

        Assert.Equal(expected, string.Join(' ', calls));
        Assert.False(handler.guiObject.IsActive);
    }

    [Fact]
    public void ACurveWithOneKeyShowsAndHidesAtOnce()
    {
        // A single key spans no time, so both states are reached inside the calls themselves,
        // without running the app.
        var handler = AddScreen(new Curve(new Curve.Key(0, 1)));
        handler.Show();
        Assert.Equal(GUIStatus.Showed, handler.status);
        handler.Hide();
        Assert.Equal(GUIStatus.Hidden, handler.status);
    }

    [Fact]
    public void AScreenShownAgainIsNotDestroyedByItsEarlierHide()
    {
        var handler = AddScreen();
        handler.hideAction = GUIHideAction.Destroy;
        handler.Show();
        handler.Hide();
        app.Run(0.1f);
        // Shown again soon after a hide that was set to destroy. The full second that follows is
        // as long as the one that does destroy the screen further down, so a leftover destruction
        // would be caught.
        handler.Show();
        app.Run(1);
        Assert.True(handler.IsShowed() && handler.guiObject != null);

        handler.Hide();
        app.Run(1);
        Assert.True(handler.status == GUIStatus.Invalid && handler.guiObject == null);
        // An invalid handler without an object can still be shown, which builds the screen anew.
        Assert.True(handler.Show());
    }

    [Fact]
    public void AScreenThatLeavesOutTheBaseShowStillHearsOfEachHide()
    {
        var handler = AddScreen();
        // Builds the screen ahead of its first show, so that the probe can be configured before
        // any hook runs.
        handler.Init();
        handler.GetGUI<Probe>()!.SkipsBaseShow = true;
        // Two rounds, because a hide that is heard once could still be lost after the screen is
        // shown again.
        for (var round = 0; round < 2; round++)
        {
            manager.ShowGUI(0);
            manager.HideGUI(0);
            app.Run(0.1f);
        }

        Assert.Equal("Show begin shown hiding hidden Hide Show begin shown hiding hidden Hide", string.Join(' ', calls));
    }

    [Fact]
    public void ATypedScreenIsHandedItsRecordAndMayTurnDownABareShow()
    {
        var handler = manager.Owner.Child("Typed").Add(new GUIHandlerBase
        {
            guiTemplate = Widgets.ScreenOf<Typed>(screen => [Widgets.Node("Part").Also(_ => screen.Calls = calls)]),
            guiName = "Typed",
        });
        manager.listHandler.Add(handler);

        manager.ShowGUI(0, new Typed.Data("first"), 2);
        manager.HideGUI(0);
        app.Run(0.1f);
        manager.ShowGUI(0);
        manager.HideGUI(0);
        app.Run(0.1f);
        manager.ShowGUI(0, "not a record");

        // The count covers all parameters, the record included: the record and the 2 make
        // "first+2". The bare show is refused before OnShow, and a lone string is no record but
        // still counts as one parameter.
        Assert.Equal("first+2 turned down (none)+1", string.Join(' ', calls));
        Assert.False(handler.gui!.Show());
    }

    [Fact]
    public void OnePressOfTheBackKeyClosesOneScreenFromTheTop()
    {
        var screens = new[] { 0, 10, 10 }.Select(order => AddScreen(order: order)).ToArray();
        // Screen 0 is shown last yet closes last, because its sorting order is lowest. Screens 1
        // and 2 share order 10, and 1, shown after 2, closes first.
        Array.ForEach([2, 1, 0], index => manager.ShowGUI(index));

        foreach (var expected in new[] { "0 2", "0", "" })
        {
            app.PressBack();
            Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, 3).Where(index => screens[index].IsShowed())));
        }
    }

    [Fact]
    public void AScreenThatEndsItsOwnListeningAsItShowsAndHidesHearsTheBackKeyOnceWhileShown()
    {
        var handler = AddScreen();
        handler.Init();
        var screen = handler.GetGUI<Probe>()!;
        screen.EndsItsListening = true;
        manager.ShowGUI(0);
        // Showing a screen that is already shown must not leave a second back key listener behind,
        // which the press after the hide would reveal.
        manager.ShowGUI(0);
        manager.HideGUI(0);
        app.Run(0.1f);
        app.PressBack();
        Assert.Equal(0, screen.BackPresses);

        manager.ShowGUI(0);
        app.PressBack();
        Assert.Equal(1, screen.BackPresses);
        Assert.False(handler.IsShowed());
        // The press made the screen hide itself, and that way out must drop the listener too.
        Assert.Null(screen.onBackKeyAndroid);
    }

    [Fact]
    public void ATemplateThatThrowsIsReportedAndLeavesTheScreenInvalid()
    {
        // The errors are announced before the calls that log them.
        app.ExpectError("Error:broken");
        app.ExpectError("Invalid status!");
        var handler = AddScreen();
        handler.guiTemplate = new Template(() => throw new InvalidOperationException("broken"));

        Assert.False(handler.Show());
        // The list holds only number 0, so 19 has no handler. Neither this call nor closing
        // everything with an invalid screen in the list may throw.
        manager.ShowGUI(19);
        manager.CloseAll();
    }

    [Fact]
    public void ALoopingElementRunsUntilItIsEndedAndThenGoesBack()
    {
        var element = new SceneObject("Element").Add(new GUIAnimation
        {
            animType = GUIAnimType.MoveVertical,
            moveDistance = 100,
            animCurve = Curve.Linear(0, 0, 1, 1),
            playType = GUIAnimPlayType.Loop,
        });
        element.PlayGUIAnimation();
        app.Run(2.5f);
        // The curve takes 1 s and the distance is 100, so after 2.5 s the third pass is half done,
        // near 50; the range allows for frame steps.
        Assert.InRange(element.Transform.LocalPosition.Y, 45, 52);

        element.ForceEndAnim();
        app.Run(0.5f);
        Assert.Equal(Vector3.Zero, element.Transform.LocalPosition);
    }

    /// <summary>
    /// Without a motion the screen has no animation; with one it moves in horizontally and zooms
    /// out, both along the same curve.
    /// </summary>
    private GUIHandlerBase AddScreen(Curve? motion = null, int order = 0)
    {
        var handler = manager.Owner.Child("Handler").Add(new GUIHandlerBase
        {
            guiTemplate = Widgets.ScreenOf<Probe>(screen => [Widgets.Node("Part").Also(_ => screen.Calls = calls)]),
            guiName = $"Screen{manager.listHandler.Count}",
            SortingOrder = order,
            guiAnimType = motion is null ? GUIAnimationType.None : GUIAnimationType.Scripting,
            showAnim = GUIAnimShowHide.MoveHorizontal,
            hideAnim = GUIAnimShowHide.Zoom,
            showCurve = motion,
            hideCurve = motion,
        });
        // The position in this list is the number that ShowGUI and HideGUI take, so the order of
        // AddScreen calls decides the numbers.
        manager.listHandler.Add(handler);
        return handler;
    }

    /// <summary>
    /// Records its hooks in the order they run, and can be switched to imitate screens that treat
    /// the base class differently.
    /// </summary>
    private sealed class Probe : GUIBase
    {
        public List<string> Calls { get; set; } = [];

        /// <summary>As a screen that is shown only by its handler does.</summary>
        public bool SkipsBaseShow { get; set; }

        /// <summary>As a screen that hears its sources only while shown does, ending them after its show and before its hide.</summary>
        public bool EndsItsListening { get; set; }

        public int BackPresses { get; private set; }

        public override bool Show(params object?[] parameter)
        {
            Calls.Add("Show");
            // With SkipsBaseShow set the right side is not evaluated: the base Show is left out
            // and the show still reports success.
            var shown = SkipsBaseShow || base.Show(parameter);
            if (EndsItsListening)
            {
                EndSubscriptions();
            }

            return shown;
        }

        public override void Hide(params object?[] parameter)
        {
            Calls.Add("Hide");
            // Ended before the base Hide, so the base must cope with listeners that are already
            // gone.
            if (EndsItsListening)
            {
                EndSubscriptions();
            }

            base.Hide(parameter);
        }

        public override void OnBeginShowing() => Calls.Add("begin");

        public override void OnEndShowing() => Calls.Add("shown");

        public override void OnBeginHidding() => Calls.Add("hiding");

        public override void OnEndHidding() => Calls.Add("hidden");

        public override void OnBackKeyAndroid()
        {
            BackPresses++;
            Hide();
        }
    }

    private sealed class Typed : GUIBase<Typed.Data>
    {
        public List<string> Calls { get; set; } = [];

        /// <summary>
        /// Refuses a show without parameters and notes the refusal; OnShow is not reached then, so
        /// a refused show leaves just this one entry.
        /// </summary>
        protected override bool Accepts(ShowRequest<Data> request)
        {
            if (request.IsEmpty)
            {
                Calls.Add("turned down");
            }

            return !request.IsEmpty;
        }

        protected override void OnShow(ShowRequest<Data> request) =>
            Calls.Add($"{request.Data?.Name ?? "(none)"}+{request.Parameters.Count}");

        public sealed record Data(string Name);
    }
}
