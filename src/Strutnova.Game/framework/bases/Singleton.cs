namespace Strutnova.Game.Framework;

/// <summary>A plain service, made at its first use in a launch.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static readonly PerLaunch<T> singleton = new(() => new T());

    public static T Instance => singleton.Value;

    public static T instance => Instance;
}
