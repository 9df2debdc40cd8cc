/*
 * Builds the balance dial and drives it from game events. Build lays out the marks and needle and
 * leaves the dial hidden; Init then connects it to the player's movement, the player's state and
 * the game's state. The start of a crossing shows the dial, balance changes tilt the needle, and
 * the end, a fall, death or a game reset hides it.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Run;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Presentation;

/// <summary>The dial that shows how far she leans while she crosses a beam.</summary>
public sealed class BalanceUI : Behaviour
{
    private const float Radius = 330;

    public SceneObject targetRenderer = null!;
    public RectTransform arrowParent = null!;
    public float maxAngle = 50;

    public static BalanceUI Build()
    {
        var meter = Node("Balance").Owner.Add<BalanceUI>();
        // The dial's origin lies one radius below the centre and the marks one radius above that
        // origin. Tilting a mark's parent node therefore swings it along an arc through the
        // centre.
        var dial = Node("Dial").Around(Anchor.Center, 0, -Radius);
        const int MarksEachSide = 6;
        for (var mark = -MarksEachSide; mark <= MarksEachSide; mark++)
        {
            // Marks lie 50 / 6, or about 8.3, degrees apart at the default angle. The first tone
            // reaches 16.7 degrees, the second 33.3, and the last covers the rest up to 50.
            var tone = Math.Abs(mark) switch { <= 2 => Tone.Confirm, <= 4 => Tone.Video, _ => Tone.Primary };
            var block = Box(Color.White, 15).Also(tone.Paint).Also(box => (box.Border, box.BorderColor) = (6, Palette.Ink)).Sized(48, 78);
            dial.With(Node("Mark", block.Around(Anchor.Center, 0, Radius)).Tilted(mark * meter.maxAngle / MarksEachSide));
        }

        // The arrow hangs off a node at the pivot, 78 beyond the marks, so tilting the node moves
        // it around the outside of the arc.
        meter.arrowParent = Node("Needle", Picture(Icon.Arrow, 120).Around(Anchor.Center, 0, Radius + 78));
        // Only the dial is switched on and off; the object that holds this behaviour is left
        // alone.
        meter.targetRenderer = dial.With(meter.arrowParent).Hidden().Owner;
        return meter.With(dial);
    }

    /// <summary>
    /// Player.Instance and GameManager.Instance must exist by now. The subscriptions last until
    /// this object is destroyed, so they outlive hiding and call for a single Init.
    /// </summary>
    public void Init()
    {
        HideMeter();
        var movement = Player.Instance.playerMovement;
        var manager = GameManager.Instance;
        SubscribeUntilDestroyed(
            OnGameStateChanged, handler => manager.OnGameStateChanged += handler, handler => manager.OnGameStateChanged -= handler);
        var player = Player.Instance;
        SubscribeUntilDestroyed(
            OnPlayerStateChanged, handler => player.OnStateChanged += handler, handler => player.OnStateChanged -= handler);
        SubscribeUntilDestroyed(ShowMeter, handler => movement.OnBalanceStart += handler, handler => movement.OnBalanceStart -= handler);
        SubscribeUntilDestroyed(
            OnBalanceChanged, handler => movement.OnBalanceChanged += handler, handler => movement.OnBalanceChanged -= handler);
        SubscribeUntilDestroyed(HideMeter, handler => movement.OnBalanceEnd += handler, handler => movement.OnBalanceEnd -= handler);
    }

    public void SetActiveRenderer(bool active) => targetRenderer.SetActive(active);

    private void ShowMeter() => SetActiveRenderer(true);

    private void HideMeter() => SetActiveRenderer(false);

    /// <summary>
    /// The clamp keeps the needle within the marks: a ratio of 1.4 still gives 50 degrees. The
    /// marks were placed with maxAngle in Build, so changing it later moves only the needle's
    /// range.
    /// </summary>
    private void OnBalanceChanged(float ratio) => arrowParent.Tilted(Math.Clamp(ratio, -1, 1) * maxAngle);

    /// <summary>A fall does not count as the end of the crossing.</summary>
    private void OnPlayerStateChanged(State state)
    {
        if (state is State.Fall or State.Dead)
        {
            HideMeter();
        }
    }

    private void OnGameStateChanged(GameManager.GameState state)
    {
        // Clears a dial left showing when a run is reset or made ready in the middle of a
        // crossing.
        if (state is GameManager.GameState.READY or GameManager.GameState.RESET)
        {
            HideMeter();
        }
    }
}
