using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>Moves a rival with the automatic steering, and in a race eases her towards the lead that she is given.</summary>
public sealed class NPCMovement : CharacterMovement
{
    /// <summary>A dodge must be able to cross the whole track within the distance that she looks ahead.</summary>
    private const float DodgeWidth = 14;

    /// <summary>The z that a race wants her at; infinite without one.</summary>
    public float maxZ = float.PositiveInfinity;

    private Vector3? winPosition;
    private Action? onReachWinPosition;

    /// <summary>The x that she eases to at the finish.</summary>
    private float? targetX;

    /// <summary>
    /// The music's time when the run went on after a pause, until the music has moved. The music goes on from the next step, and she
    /// with it, as the player does: were she to step at once she would be a step further ahead after every pause.
    /// </summary>
    private float? resumedAt;

    protected override string OtherRunnerTag => Player.Id;

    public override void Init(Character character, float speed, Vector3 startPosition)
    {
        base.Init(character, speed, startPosition);
        maxZ = float.PositiveInfinity;
        var manager = GameManager.Instance;
        SubscribeUntilDestroyed(OnGameResume, handler => manager.OnGameResume += handler, handler => manager.OnGameResume -= handler);
    }

    public override void DoReset(Vector3 startPosition)
    {
        base.DoReset(startPosition);
        (winPosition, onReachWinPosition, targetX, resumedAt) = (null, null, null, null);
    }

    public override List<ItemBase> RefreshActiveItems() => activeItems;

    public void MoveTo(Vector3 position, Action? complete) => (winPosition, onReachWinPosition) = (position, complete);

    public void UpdateMaxZ(float z) => maxZ = z;

    public void UpdateWinPositionX(float x) => targetX = x;

    protected override void OnFrame()
    {
        if (!MayMove)
        {
            return;
        }

        ProcessPositionZ();
        ProcessPositionY();
        var position = new Vector3(Transform.Position.X, NextHeight(), NextZ());
        Transform.Position = ProcessPositionX(IsWinning ? position : ProccessAutoPlay(position));
        OnPostionChanged?.Invoke();
    }

    protected override Vector3 ProcessPositionX(Vector3 position) =>
        targetX is { } x ? position.WithX(Maths.Lerp(position.X, x, Clock.Delta)) : position;

    protected override void ProcessPositionZ()
    {
        if (IsWinning && winPosition is { } target && Transform.Position.Z >= target.Z)
        {
            var onArrival = onReachWinPosition;
            (winPosition, onReachWinPosition) = (null, null);
            RaiseWinMoveCompleted();
            onArrival?.Invoke();
        }

        velocity.Z = currentSpeed * currentState switch
        {
            State.Win or State.PerfectWin when winPosition is null => 0,
            State.PerfectWin => PerfectWalkShare,
            State.Slide => character.Options.SliderSpeedRatio,
            State.Balance => character.Options.BalanceSpeedRatio,
            _ => 1,
        };
    }

    protected override void CheckActiveItems()
    {
        foreach (var item in Generator.GetActiveNPCHeels(((NPC)character).playerCharacter.ModelId))
        {
            if (item is Ball || (item is Heels heel && (heel.CanCollect || !character.Options.Experiments.HeelsKick)))
            {
                activeItems.Add(item);
            }
        }

        foreach (var item in Generator.ActiveItems)
        {
            if (item is Obstacle or Slope or MidPump)
            {
                (item is MidPump ? pumpsList : activeItems).Add(item);
            }
        }
    }

    protected override void OnSpeedChanged(float newSpeed)
    {
        base.OnSpeedChanged(newSpeed);
        steerSpeed = Maths.Clamp(DodgeWidth * newSpeed / frontCheckDistance, 70, 80);
        xSpeed = Maths.Clamp(newSpeed / 3, 8, 20);
    }

    private void OnGameResume() => resumedAt = GameManager.Instance.audioPlayer.Time;

    private float NextZ()
    {
        var seconds = Clock.Delta;
        if (resumedAt is { } resumed)
        {
            seconds = MathF.Max(0, GameManager.Instance.audioPlayer.Time - resumed);
            resumedAt = seconds > 0 ? null : resumedAt;
        }

        var z = Transform.Position.Z + velocity.Z * seconds;
        if (Player.Instance.IsWinning)
        {
            maxZ = float.PositiveInfinity;
        }

        return float.IsFinite(maxZ) && !IsWinning ? Maths.Lerp(z, maxZ, Clock.Delta) : z;
    }
}
