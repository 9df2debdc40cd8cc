namespace Strutnova.Engine;

/// <summary>A <see cref="Template"/> known by a component on its root.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Owner)
    where T : Component
{
    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(Transform? parent = null, Action<SceneObject>? prepare = null) => base.Instantiate(parent, prepare).Get<T>()!;
}
