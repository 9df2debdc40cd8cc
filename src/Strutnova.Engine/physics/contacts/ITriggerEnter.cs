namespace Strutnova.Engine;

/// <summary>Told when a sensing collider comes into a trigger; implemented by behaviours on either object.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
