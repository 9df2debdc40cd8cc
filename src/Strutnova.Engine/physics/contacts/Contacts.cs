namespace Strutnova.Engine;

/// <summary>Delivers a contact to the listening behaviours of both objects.</summary>
internal static class Contacts
{
    public static void Enter(Collider first, Collider second) =>
        TellBoth<ITriggerEnter>(first, second, static (listener, other) => listener.OnTriggerEnter(other));

    public static void Stay(Collider first, Collider second) =>
        TellBoth<ITriggerStay>(first, second, static (listener, other) => listener.OnTriggerStay(other));

    public static void Exit(Collider first, Collider second) =>
        TellBoth<ITriggerExit>(first, second, static (listener, other) => listener.OnTriggerExit(other));

    public static void Collide(Collider first, Collider second) =>
        TellBoth<ICollisionEnter>(first, second, static (listener, other) => listener.OnCollisionEnter(other));

    private static void TellBoth<T>(Collider first, Collider second, Action<T, Collider> call)
    {
        Tell(first, second, call);
        Tell(second, first, call);
    }

    private static void Tell<T>(Collider collider, Collider other, Action<T, Collider> call)
    {
        var components = collider.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not (Behaviour { IsRunning: true } and T listener))
            {
                continue;
            }

            try
            {
                call(listener, other);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
