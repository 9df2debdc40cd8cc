/*
 * Steers one runner from her start position to a point ahead of the player. Init comes first, as
 * it sets her place, looks, speed and goal; StartRun, at once or through DelayRun, then sends her
 * off. OnFrame watches the distance left and reports arrival through OnReachedDestination.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Run;

namespace Strutnova.Game.Tools;

/// <summary>One runner of a crowd. She takes no part in the game, and leaves when she is well ahead of the player.</summary>
public sealed class NPCAgent : Character
{
    public static readonly Template<NPCAgent> Template = new(() =>
    {
        var runner = new SceneObject("NPCAgent") { Layer = Layers.Player }.Add<NPCAgent>();
        runner.playerCharacter = RunnerTemplates.BuildFigure(runner);
        runner.navMeshAgent = runner.Owner.Add<NavigationAgent>();
        return runner;
    });

    private const float SpeedSpread = 10;
    private const int LastPriority = 49;
    private const int Lanes = 6;
    private const float RunAhead = 250;
    private const float ArrivalDistance = 10;

    public Action<NPCAgent>? OnReachedDestination;
    public PlayerCharacter playerCharacter = null!;
    public NavigationAgent navMeshAgent = null!;
    public Vector3 startPosition;
    public Vector3 destination;

    public void Init(string charId, string shoeId, float speed, int bpm, float stepPerBeat, Vector3 startPosition)
    {
        Transform.Position = this.startPosition = startPosition;
        SetState(State.Idle);
        playerAnimation.Init(this);
        playerStepMove.ApplyFootStepSpeed(this, stepPerBeat, bpm);
        playerCharacter.CreateNewCharater(charId, shoeId);
        // Runners of one crowd differ in pace: a speed of 50 gives each between 40 and 50.
        navMeshAgent.Speed = Rng.Range(speed - SpeedSpread, speed);
        navMeshAgent.AvoidancePriority = Rng.Range(1, LastPriority + 1);
        // Comes after the position is set, because the goal takes its height from it.
        RandomRunPositions();
    }

    /// <summary>
    /// The goal is fixed when this is called and does not follow the player: with her at Z 100, it
    /// lies at Z 350.
    /// </summary>
    public void RandomRunPositions() =>
        destination = new Vector3(Rng.Range(-Lanes, Lanes), Transform.Position.Y, Player.Instance.Transform.Position.Z + RunAhead);

    public IEnumerator DelayRun(float delay)
    {
        yield return Wait.Seconds(delay);
        // The runner may have been destroyed during the wait.
        if (!IsDestroyed)
        {
            StartRun();
        }
    }

    public void StartRun()
    {
        navMeshAgent.SetDestination(destination);
        SetState(State.Walk);
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // Measured on the flat, since the track may have climbed on the way.
        if ((destination - Transform.Position).WithY(0).Length() <= ArrivalDistance)
        {
            navMeshAgent.Stop();
            // Raised on each frame that she spends within range, not just on the first.
            OnReachedDestination?.Invoke(this);
        }
    }
}
