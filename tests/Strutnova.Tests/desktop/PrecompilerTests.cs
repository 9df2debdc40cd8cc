/*
 * Checks that Precompiler.Prepare, run on one thread, leaves nothing to compile when another
 * thread first calls the methods. The runtime's count of compiled methods is read for the calling
 * thread before and after each call, so the preparing thread's own work is not in it.
 */
using System.Reflection;
using System.Runtime;
using Strutnova.Desktop;

namespace Strutnova.Tests;

public class PrecompilerTests
{
    private interface IProbe
    {
        int Measure(int x);
    }

    // Each kind of method that a step of the song first calls through an interface: the prepare once left all three to that call.
    [Fact]
    public void MethodsPreparedOnAnotherThreadAreNotCompiledAgainAtTheirFirstCall()
    {
        var preparing = new Thread(() =>
        {
            // Non-public nested types are needed too: the compiler puts the body of Routine in a
            // private class nested in Probes. Probes itself is not among its nested types, so it
            // is added in front.
            foreach (var type in typeof(Probes).GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).Prepend(typeof(Probes)))
            {
                Precompiler.Prepare(type);
            }
        });
        preparing.Start();
        preparing.Join();

        IProbe explicitOne = new Probes.Explicit(), derived = new Probes.Derived();
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var measured = explicitOne.Measure(2);
        var explicitCompiles = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        before = JitInfo.GetCompiledMethodCount(currentThread: true);
        measured += derived.Measure(3);
        var derivedCompiles = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        // This call only makes the iterator, and it stays outside the count; the body first runs
        // inside the loop below.
        var routine = Probes.Routine(4);
        before = JitInfo.GetCompiledMethodCount(currentThread: true);
        foreach (var step in routine)
        {
            measured += step;
        }

        var routineCompiles = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        // The sum, 14 + 33 + 4 + 5 = 56, shows that each body really ran.
        Assert.Equal(7 * 2 + 11 * 3 + 4 + 5, measured);
        Assert.Equal((0L, 0L, 0L), (explicitCompiles, derivedCompiles, routineCompiles));
    }

    private static class Probes
    {
        public static IEnumerable<int> Routine(int first)
        {
            yield return first;
            yield return first + 1;
        }

        public sealed class Explicit : IProbe
        {
            int IProbe.Measure(int x) => x * 7;
        }

        // Its base is in another assembly, as a behaviour's is.
        public sealed class Derived : Exception, IProbe
        {
            public int Measure(int x) => x * 11;
        }
    }
}
