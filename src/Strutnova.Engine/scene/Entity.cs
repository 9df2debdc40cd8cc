using System.Diagnostics.CodeAnalysis;

namespace Strutnova.Engine;

/// <summary>
/// An object of the scene or one of its components. A destroyed one equals null under <c>==</c> and <c>!=</c>, so a stale
/// reference tests as absent; <c>?.</c>, <c>??</c> and <c>is null</c> do not see that.
/// </summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(Entity? left, Entity? right) =>
        ReferenceEquals(left, right) || (left is null ? right!.IsDestroyed : right is null && left.IsDestroyed);

    public static bool operator !=(Entity? left, Entity? right) => !(left == right);

    /// <summary>Destroys this at the end of the step, or of the step in which the scaled delay runs out.</summary>
    public void Destroy(float delaySeconds = 0) => App.Current.World.Doom(this, delaySeconds);

    public abstract void DestroyNow();

    public sealed override bool Equals([NotNullWhen(true)] object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => base.GetHashCode();
}
