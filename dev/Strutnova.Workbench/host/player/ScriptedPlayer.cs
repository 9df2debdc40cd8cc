using Strutnova.Game.Content;
using Strutnova.Game.Framework;
using Strutnova.Game.Run;
using Strutnova.Game.Tools;

namespace Strutnova.Workbench;

/// <summary>
/// Plays as a person does: she sees what is on the track ahead, and touches nothing but the screen, with one finger that moves no
/// faster than a hand. Call <see cref="Step"/> before every step.
/// </summary>
public sealed class ScriptedPlayer
{

    /// <summary>The share of the remaining way that the finger covers in one step.</summary>
    private const float Eagerness = 0.5f;
    private const int StepsBetweenPlans = 2;

    /// <summary>The finger is lifted and set down again when it comes this near the screen's edge, in screen widths.</summary>
    private const float Margin = 0.04f;
    private const float FingerHeight = 0.4f;

    private readonly LanePlanner planner = new();
    private Vector2? finger;
    private float plannedX;
    private float lastLean;

    /// <summary>
    /// Her own steps, which her plans keep time by. The game's count of steps would make her plan on other steps of the same run
    /// whenever the run began at an odd one, as it does when the loading takes as long as it takes.
    /// </summary>
    private int steps;

    /// <summary>How fast the finger may move, in screen widths a second.</summary>
    public float HandSpeed { get; init; } = 2.2f;

    /// <summary>Chooses where to be in place of her own judgement, for walking into things.</summary>
    public Func<float>? WantedX { get; init; }

    public bool Balances { get; init; } = true;

    /// <summary>Told of each position of the finger, and whether it is down.</summary>
    public Action<Vector2, bool>? Touched { get; init; }

    public void Step()
    {
        steps++;
        var width = Screen.Width;
        var mayDrag = GameManager.IsPlaying && !Player.Instance.IsWinning;
        if (finger is not { } at)
        {
            if (mayDrag)
            {
                Touch(new Vector2(width / 2f, Screen.Height * FingerHeight), isDown: true);
            }
        }
        else if (!mayDrag || at.X < width * Margin || at.X > width * (1 - Margin))
        {
            Touch(at, isDown: false);
        }
        else
        {
            var reach = HandSpeed * width * Clock.StepSeconds;
            var canvasUnits = Player.Instance.currentState == State.Balance ? Balance() : Steer();
            Touch(at + Vector2.UnitX * Maths.Clamp(canvasUnits / ScreenHelper.Instance.ScaleWidthRatio, -reach, reach), isDown: true);
        }
    }

    private void Touch(Vector2 position, bool isDown)
    {
        finger = isDown ? position : null;
        Input.SetPointer(position, isDown);
        Touched?.Invoke(position, isDown);
    }

    private float Steer()
    {
        lastLean = 0;
        if (steps % StepsBetweenPlans == 0)
        {
            plannedX = WantedX?.Invoke() ?? planner.NextX(Player.Instance);
        }

        var way = plannedX - Player.Instance.Transform.Position.X;
        var unitsPerCanvasUnit = GMTool.DragSensitive * PlayerMovement.DragFactor * Clock.StepSeconds;
        return MathF.Abs(way) < 0.02f ? 0 : way * Eagerness / unitsPerCanvasUnit;
    }

    /// <summary>Drags against the lean, and harder while it is growing.</summary>
    private float Balance()
    {
        var lean = Maths.DeltaAngle(0, Player.Instance.Transform.EulerAngles.Z);
        var growth = (lean - lastLean) / Clock.StepSeconds;
        lastLean = lean;
        return Balances ? lean * 1.5f + growth * 0.3f : 0;
    }
}
