/*
 * Builds the viewer's canvas and turns presses into calls on the manager, which holds the state.
 * When that state changes, the manager's event comes back to OnStateChanged, which shows the
 * matching layer. Build must run before anything else, as it sets the manager and the layers; the
 * first frame then subscribes to the event. Derived viewers override ShowSelectCharacter and
 * ApplyChange to fill and read their own pickers.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;
using ViewerState = Strutnova.Game.Tools.CinematicManagerBase.State;

namespace Strutnova.Game.Tools;

/// <summary>The viewer's controls: play, stop, change the cast, leave. By itself it serves a scene whose manager fills the pickers.</summary>
public class CinematicUIBase : Behaviour
{
    /// <summary>Over the game's own screens, which outlive a scene.</summary>
    private const int SortingOrder = 500;

    public LookSwitcher screenVS = null!;
    public CinematicAsset cinematicAsset = null!;
    public SceneObject playButtonGroup = null!;
    public CinematicManagerBase cinematicManagerBase = null!;

    /// <summary>Puts this interface on a canvas of its own, with the given pickers in its casting popup.</summary>
    public void Build(CinematicManagerBase manager, params Element[] pickers)
    {
        (cinematicManagerBase, cinematicAsset) = (manager, manager.cinematicAsset);
        var loading = Layer("Loading", Dim());
        var buttons = Layer("Controls",
            RoundButton("Exit", Tone.Primary, OnExit, Icon.Back).At(Anchor.TopLeft, Space.Margin, Space.Margin),
            Row(
                RoundButton("Cast", Tone.Accent, SelectCharacterClicked, Icon.Dress, 132),
                PushButton("PlayCinematic", Tone.Confirm, Play, Icon.Play, "PLAY").Flex(),
                RoundButton("StopCinematic", Tone.Accent, Stop, Icon.Replay, 132)).Across(Anchor.Bottom, Space.XL));
        var watching = Layer("Watching", TapArea("ToggleControls", TogglePlayButtons), buttons);
        var casting = Popup("CINEMATIC_CAST", CancelChange,
            Column(Space.S, pickers),
            PushButton("Apply", Tone.Confirm, ApplyChange, Icon.Check, "APPLY"));
        var canvas = Canvas.Create("CinematicUI", SortingOrder).With(loading, watching, casting).Owner;
        // Only the layer of buttons, not the watching layer around it: the tap area stays active
        // while the buttons are hidden, so a tap can bring them back.
        playButtonGroup = buttons.Owner;
        // The order here gives the indices that OnStateChanged uses: 0 for loading, 1 for play and
        // 2 for select.
        screenVS = canvas.Add<LookSwitcher>().Add("loading", loading.Owner).Add("play", watching.Owner).Add("select", casting.Owner);
        canvas.Add(this);
    }

    /// <summary>
    /// A state without a case of its own shows the loading layer.
    /// </summary>
    public virtual void OnStateChanged(ViewerState state) => screenVS.Show(state switch
    {
        ViewerState.PLAY => 1,
        ViewerState.SELECT_CHARACTER => 2,
        _ => 0,
    });

    /// <summary>
    /// Empty for a manager that fills the pickers itself. An override must leave them filled, as
    /// the popup is shown right after it.
    /// </summary>
    public virtual void ShowSelectCharacter()
    {
    }

    public virtual void Play()
    {
        // Clears the controls from the view for the performance.
        playButtonGroup.SetActive(false);
        cinematicManagerBase.Play();
    }

    public virtual void Stop() => cinematicManagerBase.Stop();

    public virtual void SelectCharacterClicked()
    {
        // The scene stops first, and the pickers are filled before the state changes, so the popup
        // opens on choices that are up to date.
        cinematicManagerBase.Stop();
        ShowSelectCharacter();
        cinematicManagerBase.CurrentState = ViewerState.SELECT_CHARACTER;
    }

    public virtual void ApplyChange() => cinematicManagerBase.Refresh();

    /// <summary>
    /// Returns to the play layer without a Refresh, so choices made in the popup are not applied.
    /// </summary>
    public virtual void CancelChange() => cinematicManagerBase.CurrentState = ViewerState.PLAY;

    public virtual void TogglePlayButtons()
    {
        // The buttons belong to the watching layer, so they are toggled only while that layer is
        // the one in use.
        if (cinematicManagerBase.CurrentState == ViewerState.PLAY)
        {
            playButtonGroup.SetActive(!playButtonGroup.ActiveSelf);
        }
    }

    public virtual void OnExit() => Scenes.Load(SceneNames.Gameplay);

    /// <summary>The back key leaves the casting popup, and otherwise the scene, as their buttons do.</summary>
    protected override void OnFrame()
    {
        if (!Input.TakeBack())
        {
            return;
        }

        if (cinematicManagerBase.CurrentState == ViewerState.SELECT_CHARACTER)
        {
            CancelChange();
        }
        else
        {
            OnExit();
        }
    }

    protected override void OnFirstFrame()
    {
        // The handler is taken off when this viewer is destroyed, so the manager does not go on
        // calling it.
        SubscribeUntilDestroyed(
            OnStateChanged,
            handler => cinematicManagerBase.OnStateChanged += handler,
            handler => cinematicManagerBase.OnStateChanged -= handler);

        // The manager may have had its first frame already.
        OnStateChanged(cinematicManagerBase.CurrentState);
    }
}
