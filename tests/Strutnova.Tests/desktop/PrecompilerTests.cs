using System.Reflection;
using System.Runtime;
using Strutnova.Desktop;

namespace Strutnova.Tests;

public class PrecompilerTests
{
    private enum Lane
    {
        Left,
        Right,
    }

    private interface IProbe
    {
        int Measure(int x);
    }

    // Each kind of method that a step of the song first called, compiling it there although the precompiler had been over it.
    [Fact]
    public void MethodsCompiledOnAnotherThreadAreNotCompiledAgainAtTheirFirstCall()
    {
        var compiling = new Thread(() => Precompiler.Compile([.. typeof(Probes).GetNestedTypes(Everything).Prepend(typeof(Probes))]));
        compiling.Start();
        compiling.Join();

        IProbe explicitOne = new Probes.Explicit(), derived = new Probes.Derived();
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var measured = explicitOne.Measure(2);
        var explicitCompiles = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        before = JitInfo.GetCompiledMethodCount(currentThread: true);
        measured += derived.Measure(3);
        var derivedCompiles = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        var routine = Probes.Routine(4);
        before = JitInfo.GetCompiledMethodCount(currentThread: true);
        foreach (var step in routine)
        {
            measured += step;
        }

        var routineCompiles = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        before = JitInfo.GetCompiledMethodCount(currentThread: true);
        measured += Probes.FilledIn(6);
        var filledInCompiles = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal((7 * 2) + (11 * 3) + 4 + 5 + (6 + 1), measured);
        Assert.Equal((0L, 0L, 0L, 0L), (explicitCompiles, derivedCompiles, routineCompiles, filledInCompiles));
    }

    private const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic;

    private static class Probes
    {
        public static IEnumerable<int> Routine(int first)
        {
            yield return first;
            yield return first + 1;
        }

        // Code that exists only for these arguments, so that no other test can have compiled it first: a list that grows, a
        // nullable of an enum, and a generic method of this class.
        public static int FilledIn(int count)
        {
            List<(float At, Lane Lane)> marks = [];
            for (var mark = 0; mark < count; mark++)
            {
                marks.Add((mark, Lane.Right));
            }

            Lane? last = marks[^1].Lane;
            return marks.Count + (int)last.GetValueOrDefault() + Count(marks.ToArray());
        }

        private static int Count<T>(T[] items) => items.Length > 0 ? 0 : 1;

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
