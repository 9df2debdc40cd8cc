namespace Strutnova.Game.Framework;

/// <summary>A scene service of which one instance lives for the whole launch. A second copy destroys its own object.</summary>
public abstract class SingletonMono<T> : Behaviour
    where T : SingletonMono<T>
{
    private static readonly PerLaunch<T?> registered = new();

    // Looking through these is the same as searching the scene, and costs nothing when there is no instance at all.
    private static readonly PerLaunch<List<T>> copies = new(() => []);

    protected SingletonMono()
    {
        copies.Value.RemoveAll(copy => copy.IsDestroyed);
        copies.Value.Add((T)this);
    }

    public static T? singleton { get => registered.Value; set => registered.Value = value; }

    /// <summary>The registered instance, else the first in the scene. It is never created here: see <see cref="Exists"/>.</summary>
    public static T Instance
    {
        get
        {
            if (singleton == null)
            {
                singleton = copies.Value.Find(static copy => copy is { IsDestroyed: false, Owner.IsActive: true });
            }

            return singleton!;
        }
    }

    /// <inheritdoc cref="Instance"/>
    public static T instance => Instance;

    public static bool Exists => Instance != null;

    protected override void OnCreate()
    {
        if (singleton == null || singleton == this)
        {
            singleton = (T)this;
            if (Transform.Parent is null)
            {
                Owner.KeepAcrossScenes();
            }
        }
        else
        {
            Owner.Destroy();
        }

        SubscribeUntilDestroyed(OnEventLevelWasLoaded, handler => Scenes.Loaded += handler, handler => Scenes.Loaded -= handler);
    }

    /// <summary>Removes the copies that the new scene brought before they can run a frame.</summary>
    protected virtual void OnEventLevelWasLoaded(string sceneName)
    {
        foreach (var copy in copies.Value.Where(copy => copy != null && copy != singleton && copy.Owner != null).ToList())
        {
            copy.Owner.DestroyNow();
        }
    }
}
