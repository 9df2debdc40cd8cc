using System.Runtime;
using Strutnova.Desktop;

namespace Strutnova.Tests;

public class GenericWarmUpTests
{
    // The generic code that reference types share, prepared on another thread, is found ready at its first call: for a method
    // bound to a class, and for a generic type's method and its lambda.
    [Fact]
    public void SharedGenericCodePreparedOnAnotherThreadIsNotCompiledAgainAtItsFirstCall()
    {
        var preparing = new Thread(() =>
        {
            GenericWarmUp.PrepareShared(typeof(Probes));
            GenericWarmUp.PrepareShared(typeof(Probes.Box<>));
        });
        preparing.Start();
        preparing.Join();

        var (text, box) = ("strut", new Probes.Box<string>("heel"));
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var measured = Probes.Measure(text) + box.Length();
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(5 + 4, measured);
        Assert.Equal(0, compiled);
    }

    // A library upgrade that renames one of these would quietly leave its code to the song's steps again.
    [Fact]
    public void EveryTypeItNamesIsFound()
    {
        Assert.Empty(GenericWarmUp.Named.Where(named => named.Assembly.GetType(named.Name) is null).Select(named => named.Name));
    }

    private static class Probes
    {
        public static int Measure<T>(T item)
            where T : class => item.ToString()!.Length;

        public sealed class Box<T>(T item)
            where T : class
        {
            public int Length() => Measure(item);
        }
    }
}
