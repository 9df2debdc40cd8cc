/*
 * Places a pooled pick-up in a lane, watches whether the player runs past it, and cleans it for
 * its next use. A lane given through SetAirItemLane or ForceLane must be set before DoInit, which
 * reads it through GetPositionX; otherwise the level note decides. After that, the item ends
 * either in Collect or in a single miss report from OnFrame. CanCollect ties these together, since
 * clearing it also stops the miss check. ItemDeactiveTrigger undoes the lane choice, the hiding
 * and the hit checker's state.
 */
namespace Strutnova.Game.Content;

/// <summary>Something that a runner picks up by touching it. Its hit checker says who may.</summary>
public class Collectable : ItemBase
{
    private const float MissDistance = 3;

    public bool ignoreMiss;
    public Collider? trigger;

    private SceneObject? tutorialArrow;
    private bool hasMissed;
    private bool isAirItem;
    private bool forceLane;

    public bool CanCollect { get; set; }

    public int Lane { get; set; }

    public HitChecker HitChecker { get; } = new();

    public bool IsForRival => HitChecker.CanHitWith(Constants.Tags.NPC);

    public virtual float GetPositionX()
    {
        // An air item or a forced lane keeps the Lane it was given. Any other item takes its
        // note's lane, where a negative number means a random one; without a note, Lane stays as
        // it was and X is 0.
        if (!isAirItem && !forceLane)
        {
            if (levelNote?.noteData is not { } note)
            {
                return 0;
            }

            Lane = note.lane < 0 ? Rng.Run.Range(0, Lanes.Count) : note.lane;
        }

        // Lane is set even when random lanes are off, although the item then stands at X 0.
        return TrackPorts.Settings?.RandomLanes == true ? GetPositionXByLane(Lane) : 0;
    }

    /// <summary>
    /// The first lane can only go up and the last only down. In between, a draw below 500 out of
    /// 1000 goes up, so each side has about an even chance.
    /// </summary>
    public virtual int GetNeighborLane() => Lane == Lanes.First || (Lane != Lanes.Last && Rng.Run.Range(0, 1000) < 500) ? Lane + 1 : Lane - 1;

    /// <summary>Any other lane that is not to be ignored, or its own when none is left.</summary>
    public virtual int GetOtherLane(List<int>? ignoreList)
    {
        var free = Enumerable.Range(Lanes.First, Lanes.Count).Except([Lane, .. ignoreList ?? []]).ToList();
        return free.Count > 0 ? Rng.Run.Pick(free) : Lane;
    }

    public virtual float GetPositionXByLane(int index) => Lanes.X(index);

    public virtual void UpdatePositionXByLane(int lane)
    {
        Lane = lane;
        Transform.LocalPosition = Transform.LocalPosition.WithX(GetPositionXByLane(lane));
    }

    public void SetAirItemLane(int lane) => (isAirItem, Lane) = (true, lane);

    public void ForceLane(int lane)
    {
        // A lane that does not exist is ignored, which leaves the choice to the note.
        if (Lanes.Exists(lane))
        {
            (forceLane, Lane) = (true, lane);
        }
    }

    public bool IsAirItem() => isAirItem;

    /// <summary>A hidden item cannot be touched either: several pads can each hang their own along the same arc.</summary>
    public void SetHidden(bool hidden)
    {
        hideOnAwake = hidden;
        itemRenderer?.SetActive(!hidden);
        trigger?.Enabled = !hidden;
    }

    public virtual void Collect()
    {
        // DoCollect runs before the item is moved under the pool's root, so effects can still use
        // its place on the track.
        DoCollect();
        CanCollect = false;
        Transform.SetParent(PoolManager.Root);
        RemoveTutorialArrow();
    }

    /// <summary>
    /// With a distance of 3, an item at Z 40 counts as missed once the player reaches Z 43. It is
    /// never missed without a live player or after being collected.
    /// </summary>
    public bool IsPlayerMiss() =>
        CanCollect && TrackPorts.LivePlayer is { } player && player.Transform.Position.Z >= Transform.Position.Z + MissDistance;

    public override void Clone(ItemBase source)
    {
        base.Clone(source);
        if (source is Collectable { tutorialArrow: { } arrow } original)
        {
            // The arrow is handed over, not copied: this item returns its own first, and the
            // source forgets the one it gives, so no arrow has two owners.
            RemoveTutorialArrow();
            original.tutorialArrow = null;
            tutorialArrow = arrow;
            arrow.Transform.SetParent(Transform, keepWorldPose: false);
        }
    }

    public void AddArrow()
    {
        // An item holds at most one arrow. If the pool yields none, the field stays null and a
        // later call can try again.
        if (tutorialArrow is null && (tutorialArrow = PoolManager.GetPool(PoolNames.TutorialArrows)?.Get()) is not null)
        {
            tutorialArrow.Transform.SetParent(Transform, keepWorldPose: false);
            tutorialArrow.Transform.LocalPosition = Vector3.Zero;
        }
    }

    public void RemoveTutorialArrow()
    {
        tutorialArrow?.SetActive(false).Transform.SetParent(PoolManager.Root, keepWorldPose: false);
        tutorialArrow = null;
    }

    protected virtual void DoCollect()
    {
    }

    protected override void DoInit()
    {
        // GetPositionX also settles Lane, so this line does more than move the item.
        Transform.LocalPosition = Transform.LocalPosition.WithX(GetPositionX());
        Transform.LocalScale = Vector3.One;
        CanCollect = true;
        hasMissed = false;
        RemoveTutorialArrow();
        // TutorialArrows counts down across items: at 2, the next two items that the player can
        // hit use it up. Missing settings compare as false and give no arrow.
        if (TrackPorts.Settings?.TutorialArrows > 0 && HitChecker.CanHitWith(Constants.Tags.PLAYER))
        {
            AddArrow();
            TrackPorts.Settings!.TutorialArrows--;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // hasMissed limits the report to one for each DoInit, though the condition stays true on
        // later frames.
        if (!ignoreMiss && !hasMissed && IsPlayerMiss())
        {
            hasMissed = true;
            TrackPorts.Player!.TriggerMissItem(this);
        }
    }

    protected override void ItemDeactiveTrigger()
    {
        RemoveTutorialArrow();
        HitChecker.DoReset();
        // Without this, a reused item would keep its old lane instead of asking its new note.
        isAirItem = forceLane = false;
        SetHidden(false);
    }

    /// <summary>
    /// Hides the item and says so while its hit checker still tells whose it was. Only then is it cleaned for its next use.
    /// </summary>
    protected void Release()
    {
        isActive = false;
        Owner.SetActive(false);
        OnItemDestroy?.Invoke(this);
        Deactive();
    }
}
