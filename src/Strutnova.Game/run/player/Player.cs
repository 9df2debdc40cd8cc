/*
 * Keeps the one current player and drives her through a run. PreInit places her, Init dresses her,
 * builds her parts and subscribes to heel and equipment changes, and OnGameStateChanged then turns
 * the game's state into hers. DoReset and Revive both go through Recover, which stands her up and
 * clears her falls; Revive also hands out heels. The fields prevState and fromReadyResume carry
 * her state from READY_RESUME to the next PLAY.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using GameState = Strutnova.Game.Run.GameManager.GameState;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Run;

/// <summary>
/// The user's runner. This file holds her life cycle and how the track sees her; the other files hold the names by which the game
/// knows her parts: her contacts, pick-ups, falls and reactions.
/// </summary>
public sealed partial class Player : Runner, IRunner
{
    /// <summary>Her tag, and her id in hit checkers.</summary>
    public const string Id = "Player";

    /// <summary>As the heels of a revive: as many as the remote configuration grants.</summary>
    public const int ConfiguredReviveHeels = -1;

    private static readonly PerLaunch<Player> instance = new();

    public Action? OnEndlessFinishTrigger;
    public Action? OnShoeChanged;
    public PlayerMovement playerMovement = null!;


    /// <summary>
    /// Meaningful only while fromReadyResume is true: the state she was in when READY_RESUME
    /// arrived.
    /// </summary>
    private State prevState;
    private bool fromReadyResume;

    /// <summary>Null outside the run scene.</summary>
    public static Player Instance => instance.Value;

    /// <summary>The heels worn in this run: a pair being tried on, or else the equipped ones.</summary>
    public static string CurrentShoeId
    {
        // The first match wins: a heel trial hides a stage trial, and either hides the equipped
        // pair. Instance is touched only when no heels are equipped, so only then must a player
        // exist; the starter heels answer when her character wears none.
        get
        {
            if (IHeelTrial.Current is { IsTryingNewShoe: true } trial)
            {
                return trial.CurrentShoeId;
            }

            if (GameManager.Instance.Options.Experiments.StageProgression && GameManager.Instance.stageProgressionController is { isTryingNewShoes: true } stage)
            {
                return stage.currentItemID;
            }

            return Wearing.Equipped(ItemType.Heels) ?? Instance.playerCharacter.WornShoeId ?? Wearing.StarterHeels;
        }
    }

    public Player()
    {
        (falls, pickUps) = (new Falls(this), new PickUps(this));
        // Contacts takes pickUps as an argument, so this must follow the assignment above.
        contacts = new Contacts(this, this, pickUps);
    }

    protected override CharacterMovement Movement => playerMovement;

    int IRunner.MissingHeels
    {
        get => missingHeels;
        set => missingHeels = value;
    }

    string IRunner.ShoeId => CurrentShoeId;

    int IRunner.StackCount => standsHolder.GetChildCount(force: true);

    event Action<State>? IRunner.StateChanged
    {
        add => OnStateChanged += value;
        remove => OnStateChanged -= value;
    }

    event Action<string>? IRunner.BodyTouched
    {
        add => OnBodyTriggerEnter += value;
        remove => OnBodyTriggerEnter -= value;
    }

    event Action? IRunner.EndlessFinished
    {
        add => OnEndlessFinishTrigger += value;
        remove => OnEndlessFinishTrigger -= value;
    }

    event Action? IRunner.ShoeChanged
    {
        add => OnShoeChanged += value;
        remove => OnShoeChanged -= value;
    }

    public void PreInit(Vector3 position)
    {
        startPosition = position;
        Physics.Teleport(Transform, position);
    }

    public void Init(float speed, int bpm, float stepPerBeat, Vector3 startPosition)
    {
        // Idle matters for the start: the first PLAY turns only Idle into Walk and leaves other
        // states as they are.
        SetState(State.Idle);
        (this.speed, this.startPosition) = (speed, startPosition);
        (fromReadyResume, bonusStair) = (false, 0);
        playerCharacter.InitWithEquipment();
        if (Options.EnableRandomCharacterOnBeat)
        {
            playerCharacter.InitChanger();
        }

        var user = UserDataService.Instance;
        InitParts(user.GetEquipShoeColor(), bpm, stepPerBeat);
        SubscribeUntilDestroyed(
            OnHolderStandChanged, handler => standsHolder.OnStandChanged += handler, handler => standsHolder.OnStandChanged -= handler);
        SubscribeUntilDestroyed(
            OnEquipmentChanged, handler => user.OnEquipmentChanged += handler, handler => user.OnEquipmentChanged -= handler);
        SubscribeUntilDestroyed(OnApplyEquipment, handler => user.OnApplyEquipment += handler, handler => user.OnApplyEquipment -= handler);
        reactions.Reset();
        SetGroundCollision(true);
    }

    public void UpdatePlayerPosition(Vector3 position) => playerMovement.DoReset(position);

    public void TriggerMissItem(Collectable item) => OnMissItem?.Invoke(item);

    /// <summary>
    /// Parent and scale are restored before Recover places her, so that she is stood at
    /// startPosition under her usual parent and at full size.
    /// </summary>
    public override void DoReset()
    {
        // An ending may have carried her off.
        Transform.SetParent(originalParent, keepWorldPose: false);
        Transform.LocalScale = Vector3.One;
        base.DoReset();
        Recover(startPosition);
    }

    public void Revive(Vector3 position, int stands)
    {
        Recover(position);
        // With ReviveHeels at 3, passing -1 grants 3 heels and passing 2 grants 2; passing 0 adds
        // none, as the loop does not run.
        var granted = stands == ConfiguredReviveHeels ? Options.ReviveHeels : stands;
        for (var i = 0; i < granted; i++)
        {
            standsHolder.AddStand(shouldCheckStand: true, Vector3.Zero);
        }

        standsHolder.Revive();
        // Ends in Idle, so the next PLAY sets her walking.
        SetState(State.Idle);
    }

    public override void SetState(State state)
    {
        // Compared before the base takes the new state, while currentState is still the old one;
        // setting Slide again during a slide therefore plays no second sound.
        var startsSliding = state == State.Slide && currentState != State.Slide;
        base.SetState(state);
        if (startsSliding)
        {
            IRunSounds.Current.Slide();
        }
    }

    protected override void OnCreate()
    {
        // The first player created keeps the slot; a later one destroys its own object and leaves
        // Instance unchanged.
        if (Instance != null)
        {
            Owner.DestroyNow();
        }
        else
        {
            instance.Value = this;
        }
    }

    protected override void OnGameStateChanged(GameState state)
    {
        gameState = state;
        switch (state)
        {
            case GameState.PLAY:
                // After READY_RESUME she returns to the saved state, so a pause on a bridge goes
                // Balance, Idle, Balance rather than ending in Walk. Without one, Idle becomes
                // Walk, and another state is set again as it is.
                SetState(fromReadyResume ? prevState : currentState is State.Idle ? State.Walk : currentState);
                fromReadyResume = false;
                break;
            case GameState.READY_RESUME:
                (fromReadyResume, prevState) = (true, currentState);
                // The state is saved above first, since SetState(Idle) would otherwise leave only
                // Idle to return to. States other than Walk and Balance are held as they are.
                if (currentState is State.Walk or State.Balance)
                {
                    SetState(State.Idle);
                }

                break;
            case GameState.RESET:
                DoReset();
                break;
        }
    }

    protected override void OnNormalWinMoveCompleted()
    {
        GameManager.Instance.cameraSwitcher.ActivePlayerCamera(false);
        OnWinNormal();
        CheckAndShowEmoji();
    }

    private void Recover(Vector3 position)
    {
        StandAt(position);
        SetGroundCollision(true);
        falls.Reset();
        // Drops a state saved before the fall or reset, so that the next PLAY does not bring it
        // back.
        fromReadyResume = false;
    }

    private void OnHolderStandChanged(bool isUp) => OnStandChanged?.Invoke(standsHolder.ChildCount);

    private void OnEquipmentChanged()
    {
        // An inactive player ignores the change; her character, animation and heel colour are
        // refreshed only while she is active.
        if (Owner.IsActive)
        {
            playerCharacter.InitWithEquipment();
            playerAnimation.DoReset(force: false);
            standsHolder.UpdateStandColor(UserDataService.Instance.GetEquipShoeColor());
        }
    }

    private void OnApplyEquipment() => playerCharacter.CombineMeshes();
}
