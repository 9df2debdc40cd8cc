namespace Strutnova.Engine;

/// <summary>Told when a simulated body starts to touch a solid collider; implemented by behaviours on either object.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collider other);
}
