/*
 * Holds at most one sensor per collider. Track replaces or drops a collider's sensor, BreakPaths
 * interrupts those under a transform, and Step advances a copy of the list.
 */
namespace Strutnova.Engine;

/// <summary>Keeps the sensing colliders of a launch and sweeps each one at every step.</summary>
internal sealed class TriggerSweep(PhysicsWorld world)
{
    private readonly List<TriggerSensor> sensors = [];
    private readonly List<TriggerSensor> stepping = [];

    public void Track(Collider collider, bool senses)
    {
        for (var i = 0; i < sensors.Count; i++)
        {
            if (ReferenceEquals(sensors[i].Collider, collider))
            {
                // The old sensor's path is broken even when a new one replaces it below.
                sensors[i].BreakPath();
                sensors.RemoveAt(i);
                break;
            }
        }

        if (senses)
        {
            sensors.Add(new TriggerSensor(collider));
        }
    }

    public void BreakPaths(Transform root)
    {
        foreach (var sensor in sensors)
        {
            if (sensor.Collider.Transform.IsWithin(root))
            {
                sensor.BreakPath();
            }
        }
    }

    public void Step()
    {
        // Handlers may enable or disable sensors.
        stepping.Clear();
        // Looping over the copy lets a handler call Track without invalidating the enumeration; a
        // sensor added meanwhile first steps next time.
        stepping.AddRange(sensors);
        foreach (var sensor in stepping)
        {
            // Read at each sensor's turn, since earlier handlers may have changed it.
            if (sensor.Collider.Slot >= 0)
            {
                sensor.Step(world);
            }
        }
    }
}
