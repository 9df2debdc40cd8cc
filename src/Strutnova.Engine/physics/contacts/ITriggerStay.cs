namespace Strutnova.Engine;

/// <summary>Told in every step in which a sensing collider touches a trigger, the step of entry included.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}
