namespace Strutnova.Engine;

/// <summary>Hands its object's trigger contacts to delegates, so that a template can bind a zone to a handler elsewhere.</summary>
public sealed class TriggerRelay : Behaviour, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public Action<Collider>? Entered { get; set; }

    public Action<Collider>? Stayed { get; set; }

    public Action<Collider>? Exited { get; set; }

    public void OnTriggerEnter(Collider other) => Entered?.Invoke(other);

    public void OnTriggerStay(Collider other) => Stayed?.Invoke(other);

    public void OnTriggerExit(Collider other) => Exited?.Invoke(other);
}
