namespace Strutnova.Engine;

/// <summary>A part of a <see cref="SceneObject"/>. Parts that need callbacks derive from <see cref="Behaviour"/>.</summary>
public abstract class Component : Entity
{
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <summary>Removes this component alone; <c>Owner.DestroyNow()</c> removes the whole object.</summary>
    public override void DestroyNow()
    {
        if (!IsDestroyed)
        {
            Release();
            Owner.Remove(this);
            MarkDestroyed();
        }
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    internal virtual void Release()
    {
    }

    internal void MarkDestroyed() => IsDestroyed = true;
}
