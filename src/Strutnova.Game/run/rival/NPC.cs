/*
 * Runs a rival through a race by reacting to events. Init dresses her, puts her in Idle and
 * listens to the player; OnGameStateChanged then moves her between Idle and Walk or resets her,
 * and OnTriggerEnter sorts what she touches by its tag. Pick-ups go out through OnAddStand, while
 * obstacles, stairs and balls take heels from standsHolder. What she has collected or paid for is
 * marked in the item's HitChecker, so that a second touch has no effect.
 */
using Strutnova.Game.Content;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Game.Run;

/// <summary>A rival. She steers by herself, stacks her own heels and pays at obstacles when she can, but never loses.</summary>
public sealed partial class NPC : Runner, ITriggerEnter
{
    /// <summary>The tag of all rivals, and their common id on jump pads and rolling balls.</summary>
    public const string SharedId = "NPC";

    public NPCMovement playerMovement = null!;

    protected override CharacterMovement Movement => playerMovement;

    /// <summary>
    /// Read from the figure at each use rather than stored, so it is whatever the figure reports at
    /// that moment. Hits on heels and obstacles are marked under it.
    /// </summary>
    private string Id => playerCharacter.ModelId;

    public void Init(string charId, string shoeId, float speed, int bpm, float stepPerBeat, Vector3 startPosition)
    {
        Transform.SetParent(originalParent);
        // PLAY sets her walking only from Idle, so she has to begin in it.
        SetState(State.Idle);
        (this.speed, this.startPosition) = (speed, startPosition);
        playerCharacter.CreateNewCharater(charId, shoeId);
        InitParts(ColorOf(shoeId), bpm, stepPerBeat);
        var player = Player.Instance;
        SubscribeUntilDestroyed(
            OnPlayerStateChanged, handler => player.OnStateChanged += handler, handler => player.OnStateChanged -= handler);
        SubscribeUntilDestroyed(
            OnPlayerEndlessFinishTrigger,
            handler => player.OnEndlessFinishTrigger += handler,
            handler => player.OnEndlessFinishTrigger -= handler);
        (playerReachWin, npcReachWin, playerStands, npcStands) = (false, false, 0, 0);
        rangeTarget.CustomTag = charId;
    }

    public void UpdateStartPosition(Vector3 startPosition)
    {
        // Kept as well as applied, because DoReset puts her back at the stored position.
        this.startPosition = startPosition;
        Physics.Teleport(Transform, startPosition);
    }

    public void Refresh(string charId, string shoeId)
    {
        playerCharacter.CreateNewCharater(charId, shoeId);
        standsHolder.UpdateStandColor(ColorOf(shoeId));
    }

    public override void DoReset()
    {
        // An ending may have carried her off.
        Transform.SetParent(originalParent, keepWorldPose: false);
        base.DoReset();
        StandAt(startPosition);
        SetState(State.Idle);
    }

    public void OnTriggerEnter(Collider other)
    {
        // Contacts still count once the player has won, so that a rival who is behind can reach
        // her own finish.
        if (currentState == State.Dead || !(GameManager.IsPlaying || Player.Instance.IsWinning))
        {
            return;
        }

        switch (other.Owner.Tag)
        {
            case "Collectable":
                PickUp(other.Get<Collectable>());
                break;
            case "Bridge":
                SetState(State.Balance);
                break;
            case "Obstacle":
                MeetObstacle(other);
                break;
            // Finish sets Win, so the state test ignores another collider with this tag while she
            // is in it.
            case "SlowFinish" when currentState != State.Win:
                Finish(other.Get<IPodium>());
                break;
            case "PerfectFinish" when currentState != State.PerfectWin:
                SetState(State.PerfectWin);
                // A trigger without a centre leaves the earlier goal in place. A walk already
                // under way keeps the spot it was given; only a later CheckMoveToEnd reads the new
                // one.
                targetWinPosition = other.Get<IPerfectFinish>()?.Center.Position ?? targetWinPosition;
                break;
            case "BonusStair":
                ClimbBonusStair(other.Get<ObstacleItem>());
                break;
            case "MidPump":
                TakeJumpPad(other, SharedId);
                break;
            case "RollingBall":
                MeetRollingBall(other.Get<ObstacleCollider>());
                break;
        }
    }

    protected override void OnGameStateChanged(GameState state)
    {
        gameState = state;
        // PLAY leaves other states alone: a rival in Balance stays in it.
        if (state == GameState.PLAY && currentState == State.Idle)
        {
            SetState(State.Walk);
        }
        else if (state == GameState.LOSE && currentState == State.Walk)
        {
            // Only a walking rival is stopped here; one who has already won keeps her state when
            // the player loses.
            SetState(State.Idle);
        }
        else if (state == GameState.RESET)
        {
            DoReset();
        }
    }

    private Color ColorOf(string shoeId) => playerCharacter.ShoeColorOf(shoeId) ?? Color.White;

    private void OnPlayerEndlessFinishTrigger() => standsHolder.DropAll(other: null, contactOffset: 0);

    private void PickUp(Collectable? item)
    {
        if (item is Heels or Ball && item.HitChecker.CanHitWith(Id) && !item.HitChecker.IsHitObject(Id))
        {
            // The angles are worked out from the item, so this comes before it is collected and
            // destroyed.
            OnAddStand?.Invoke(PieceAngles(item));
            item.HitChecker.Hit(Id);
            item.Collect();
            item.DoDestroy();
        }
    }

    private void MeetObstacle(Collider other)
    {
        if (other.Get<ObstacleItem>() is { height: > 0 } item && !item.HitChecker.IsHitObject(Id))
        {
            if (IsSameRowAgain(item) || HeightAboveGround(item) <= 0)
            {
                // Leaves without marking a hit, and skips the moving box below as well.
                return;
            }

            // With dropAll the price is her whole stack, which she can always afford, so the
            // shortfall case in Pay does not arise.
            Pay(item.dropAll ? TotalStands : item.height, item.Owner, item.HitChecker);
        }

        if (other.Transform.Parent?.Get<MovingBoxObstacle>() is { } box && !box.HitChecker.IsHitObject(Id))
        {
            Pay(box.Height, box.Owner, box.HitChecker);
        }
    }

    private void ClimbBonusStair(ObstacleItem? stair)
    {
        // Too few heels leave the stair unmarked, unlike an obstacle: with 1 heel at height 2
        // nothing is dropped or recorded, and a later touch may still be paid for.
        if (stair is { height: > 0 } && TotalStands >= stair.height && !stair.HitChecker.IsHitObject(Id))
        {
            Pay(stair.dropAll ? TotalStands : stair.height, stair.Owner, stair.HitChecker);
        }
    }

    private void MeetRollingBall(ObstacleCollider? ball)
    {
        if (ball is null || ball.HitChecker.IsHitObject(SharedId))
        {
            return;
        }

        // Marked under the shared id before her stack is looked at, so one ball takes a heel from
        // one rival at most, and a rival without heels uses it up too.
        ball.HitChecker.Hit(SharedId);
        if (TotalStands > 0)
        {
            standsHolder.Drop(1, ball.Owner, contactOffset: 0);
            IRunSounds.Current.DropHeels();
        }
    }

    /// <summary>With too few heels she keeps them and walks through.</summary>
    private void Pay(int heels, SceneObject contact, HitChecker checker)
    {
        if (TotalStands >= heels)
        {
            standsHolder.Drop(heels, contact, contactOffset: 0);
        }

        // Marked whether or not she paid. With 4 heels at height 3 she is left with 1; with 2 she
        // keeps both and is not asked again.
        checker.Hit(Id);
    }
}
