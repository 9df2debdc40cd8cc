namespace Strutnova.Engine;

/// <summary>Delivers a contact to the listening behaviours of both objects.</summary>
/// <remarks>
/// A trigger that she stands in is told of her at every step, so the listeners are found by plain type tests: a test against a
/// type parameter looks the type up at run time in code shared by all the kinds of listener.
/// </remarks>
internal static class Contacts
{
    private enum Kind
    {
        Enter,
        Stay,
        Exit,
        Collide,
    }

    public static void Enter(Collider first, Collider second) => TellBoth(first, second, Kind.Enter);

    public static void Stay(Collider first, Collider second) => TellBoth(first, second, Kind.Stay);

    public static void Exit(Collider first, Collider second) => TellBoth(first, second, Kind.Exit);

    public static void Collide(Collider first, Collider second) => TellBoth(first, second, Kind.Collide);

    private static void TellBoth(Collider first, Collider second, Kind kind)
    {
        Tell(first, second, kind);
        Tell(second, first, kind);
    }

    private static void Tell(Collider collider, Collider other, Kind kind)
    {
        var components = collider.Owner.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsRunning: true } behaviour)
            {
                continue;
            }

            try
            {
                switch (kind)
                {
                    case Kind.Enter when behaviour is ITriggerEnter listener:
                        listener.OnTriggerEnter(other);
                        break;
                    case Kind.Stay when behaviour is ITriggerStay listener:
                        listener.OnTriggerStay(other);
                        break;
                    case Kind.Exit when behaviour is ITriggerExit listener:
                        listener.OnTriggerExit(other);
                        break;
                    case Kind.Collide when behaviour is ICollisionEnter listener:
                        listener.OnCollisionEnter(other);
                        break;
                }
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
