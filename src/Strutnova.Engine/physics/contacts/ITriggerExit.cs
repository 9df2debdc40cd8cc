namespace Strutnova.Engine;

/// <summary>Told when a sensing collider has left a trigger. Disabling either of them ends the contact silently.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
