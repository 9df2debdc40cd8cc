using System.Reflection;
using System.Runtime;
using Strutnova.Desktop;

namespace Strutnova.Tests;

public class LaunchOrderTests
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    // Each kind of line: a plain method, one overload of two, a generic type's method over a value type and over reference types
    // (the form they share), and a generic method over a value type. Written as the workbench writes them, compiled on another
    // thread from the text alone, then found ready at the first call.
    [Fact]
    public void MethodsNamedByTheirLinesAreCompiledAheadOfTheirFirstCall()
    {
        MethodBase[] methods =
        [
            typeof(Probes).GetMethod(nameof(Probes.Plain), Declared)!,
            typeof(Probes).GetMethod(nameof(Probes.Overload), Declared, [typeof(long)])!,
            typeof(Probes.Box<int>).GetMethod(nameof(Probes.Box<int>.Twice), Declared)!,
            typeof(Probes.Box<object>).GetMethod(nameof(Probes.Box<object>.Twice), Declared)!,
            typeof(Probes).GetMethod(nameof(Probes.Pair), Declared)!.MakeGenericMethod(typeof(double)),
        ];
        var lines = methods.Select(LaunchOrder.Describe).ToList();
        var found = new List<bool>();
        var preparing = new Thread(() => found.AddRange(lines.Select(line => line is not null && LaunchOrder.Prepare(line))));
        preparing.Start();
        preparing.Join();

        var box = new Probes.Box<int>(4);
        var shared = new Probes.Box<string>("heel");
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var measured = Probes.Plain(2) + Probes.Overload(3L) + box.Twice().Length + shared.Twice().Length + Probes.Pair(1.5);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal([true, true, true, true, true], found);
        Assert.Equal(3 + 30 + 2 + 2 + 2, measured);
        Assert.Equal(0, compiled);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Strutnova.Desktop.NoSuchType, Strutnova.Desktop|Open||")]
    [InlineData("Strutnova.Desktop.LaunchOrder, Strutnova.Desktop|NoSuchMethod||")]
    [InlineData("Strutnova.Desktop.LaunchOrder, Strutnova.Desktop|Prepare|System.Int32|")]
    [InlineData("Strutnova.Desktop.LaunchOrder, Strutnova.Desktop|Prepare|System.String|System.Int32, System.Private.CoreLib")]
    [InlineData("a line of another shape")]
    public void ALineThatNamesNothingIsPassedOver(string line)
    {
        Assert.Null(LaunchOrder.Find(line));
        Assert.False(LaunchOrder.Prepare(line));
    }

    // The game's own methods, as they are named in its code. A renamed method is only left to the main thread again, so a few
    // may go stale between two writings of the list; when many have, the launch has lost much of its order, and the list is written
    // afresh. The names that the compiler makes up for lambdas and routines move as code is edited, and the runtime's own inner
    // methods move with its updates, so those are not counted.
    [Fact]
    public void NearlyEveryMethodOfTheGameInTheShippedListIsFound()
    {
        var ours = LaunchOrder.Shipped().Where(line => line.StartsWith("Strutnova.", StringComparison.Ordinal) && !line.Contains('<'))
            .ToList();
        var missing = ours.Where(line => LaunchOrder.Find(line) is null).ToList();

        Assert.True(ours.Count > 1000, $"the launch's order names only {ours.Count} of the game's methods");
        Assert.True(missing.Count <= ours.Count / 50,
            $"{missing.Count} of the {ours.Count} methods of the launch's order are gone; write it again with the workbench's "
            + "\"bake launch\":\n" + string.Join('\n', missing.Take(20)));
    }

    private static class Probes
    {
        public static int Plain(int x) => x + 1;

        public static int Overload(int x) => x * 20;

        public static int Overload(long x) => (int)x * 10;

        public static int Pair<T>(T item) => new[] { item, item }.Length;

        public sealed class Box<T>(T item)
        {
            public T[] Twice() => [item, item];
        }
    }
}
