namespace Strutnova.Game.Run;

// What she touches on the track; her contacts hold the rules.
public sealed partial class Player : ITriggerEnter
{
    private readonly Contacts contacts;

    public void OnTriggerEnter(Collider other) => contacts.OnTriggerEnter(other);

    public override void OnEnterRangeTrigger(string mine, string other)
    {
        base.OnEnterRangeTrigger(mine, other);
        contacts.OnEnterRange(other);
    }
}
