/*
 * Passes a hit on one link down to the links after it. Init clears a link's state, Connect joins
 * it to the one above in both directions, and OnTriggerEnter decides whether a contact counts
 * before Drop walks the chain.
 */
using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>A link in a chain of per-heel triggers: struck by an obstacle or a bonus stair, it drops with every link after it.</summary>
public sealed class StandTrigger : Behaviour, ITriggerEnter
{
    public Action<StandTrigger, SceneObject>? OnDrop;
    public int index;
    public bool hasDrop;
    public StandTrigger? previous;
    public StandTrigger? next;
    public StandsHolder standsHolder = null!;
    public Character character = null!;

    public void Init(Character character, int index, StandsHolder holder)
    {
        (this.character, this.index, standsHolder) = (character, index, holder);
        (hasDrop, previous, next) = (false, null, null);
    }

    public void Connect(StandTrigger above)
    {
        ConnectPrevious(above);
        above.ConnectNext(this);
    }

    public void ConnectPrevious(StandTrigger? trigger) => previous = trigger;

    public void ConnectNext(StandTrigger? trigger) => next = trigger;

    public void Deactive()
    {
        OnDrop = null;
        Owner.SetActive(false);
    }

    public void OnTriggerEnter(Collider other)
    {
        // A link drops only once until Init clears the flag, and contacts during a transition or a
        // slide are ignored.
        if (hasDrop || character.IsTransition || character.currentState == State.Slide)
        {
            return;
        }

        if (other.Owner.Tag == "Obstacle" && other.Get<ObstacleItem>() is { CanHit: true, height: > 0 } item)
        {
            item.Deactive();
            Drop(other.Owner);
        }
        else if (other.Owner.Tag == "BonusStair")
        {
            Drop(other.Owner);
        }
    }

    private void Drop(SceneObject contact)
    {
        hasDrop = true;
        // Letting go of the link above first leaves the rest of the chain ending there. The call
        // below recurses before the event is raised, so in a chain 0 to 3 struck at 1, OnDrop
        // comes from 3, then 2, then 1.
        previous?.ConnectNext(null);
        next?.Drop(contact);
        OnDrop?.Invoke(this, contact);
    }
}
