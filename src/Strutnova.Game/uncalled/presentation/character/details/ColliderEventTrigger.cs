namespace Strutnova.Game.Presentation;

/// <summary>Hands the contacts of its trigger volume to whoever the template wired up.</summary>
public sealed class ColliderEventTrigger : Behaviour, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public Action<Collider>? Entered { get; set; }

    public Action<Collider>? Stayed { get; set; }

    public Action<Collider>? Left { get; set; }

    public void OnTriggerEnter(Collider other) => Entered?.Invoke(other);

    public void OnTriggerStay(Collider other) => Stayed?.Invoke(other);

    public void OnTriggerExit(Collider other) => Left?.Invoke(other);
}
