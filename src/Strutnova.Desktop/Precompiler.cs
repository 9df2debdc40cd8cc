using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Strutnova.Game;

namespace Strutnova.Desktop;

/// <summary>
/// Compiles the game's code on spare cores while the window opens and the splash plays. Left to its first use, that work holds up
/// the boot for a second, and makes the first song stutter at each new kind of object.
/// </summary>
internal static class Precompiler
{
    private const int CoresLeftForTheGame = 2;

    // More would take cores from the main thread while it builds the first run's world.
    private const int WalkingThreads = 5;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
        Assembly[] ours = [typeof(GameLauncher).Assembly, typeof(App).Assembly, typeof(Kit.KivGDK).Assembly];
        new Thread(() =>
        {
            PrepareRecords(ours);
            GenericWarmUp.Run();
        })
        { IsBackground = true, Name = nameof(Precompiler) }.Start();

        // All of them go through the launch's own order first, side by side, and then they share the walk of the assemblies,
        // type by type. Each walking an assembly of its own, one thread was left with the game's, by far the largest, and the
        // first song met code that it had not reached yet. The physics and the music decoder are first used right after the
        // splash, to settle the hub's figures and open its song.
        var launch = new LaunchQueue();
        var walk = new TypeQueue([.. ours, typeof(Jitter2.World).Assembly, typeof(NVorbis.VorbisReader).Assembly]);
        for (var thread = 0; thread < Math.Min(WalkingThreads, Environment.ProcessorCount - CoresLeftForTheGame); thread++)
        {
            new Thread(() =>
            {
                launch.Drain();
                while (walk.TryTake(out var type))
                {
                    Prepare(type);
                }
            })
            { IsBackground = true, Name = nameof(Precompiler) }.Start();
        }
    }

    /// <summary>How many lines of the launch's order named a method that was found, once the order has been gone through.</summary>
    public static (int Found, int Lines)? LaunchOrderFound { get; private set; }

    /// <summary>Compiles each method of the type that needs no type arguments, so that its first call finds it ready.</summary>
    internal static void Prepare(Type type)
    {
        if (type.ContainsGenericParameters)
        {
            return;
        }

        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(IsCompilable))
        {
            try
            {
                // The runtime compiles a virtual method here only if its entry point has been made, and it makes the entry point
                // of an interface's method implemented explicitly (a routine's MoveNext among them), or of a method of a type whose
                // base is in another assembly (every behaviour), only when something first asks for it. Without asking first the
                // prepare did nothing, and the method was compiled at its first call, in a step of the song.
                if (method.IsVirtual)
                {
                    _ = method.MethodHandle.GetFunctionPointer();
                }

                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception)
            {
                // Code that cannot be compiled here may never be needed; if it is, it fails where the game can report it.
            }
        }
    }

    // The settings and saved files that the boot reads and writes: working out their fields first would keep the splash waiting.
    private static void PrepareRecords(Assembly[] assemblies)
    {
        Type[] stored = [typeof(Kit.ConfigAsset), typeof(Game.Framework.StorageDataBase), typeof(Kit.IJsonFile)];
        try
        {
            var classes = assemblies.SelectMany(assembly => assembly.GetTypes())
                .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false })
                .ToList();
            foreach (var type in stored.SelectMany(kind => classes.Where(kind.IsAssignableFrom)))
            {
                RecordJson.Prepare(type);
            }
        }
        catch (Exception)
        {
            // A record that cannot be prepared here fails where the game reads it, and can report it there.
        }
    }

    /// <summary>The launch's order, shared by the threads: each takes the next method, so that they keep ahead of the main thread.</summary>
    private sealed class LaunchQueue
    {
        private readonly Lazy<IReadOnlyList<string>> lines = new(LaunchOrder.Shipped);
        private int next = -1;
        private int found;

        public void Drain()
        {
            var all = lines.Value;
            for (var i = Interlocked.Increment(ref next); i < all.Count; i = Interlocked.Increment(ref next))
            {
                if (LaunchOrder.Prepare(all[i]))
                {
                    Interlocked.Increment(ref found);
                }
            }

            // The last thread to finish writes the final count.
            LaunchOrderFound = (Volatile.Read(ref found), all.Count);
        }
    }

    /// <summary>The types of the assemblies in their order, handed out one at a time to whichever thread asks next.</summary>
    private sealed class TypeQueue(Assembly[] assemblies)
    {
        private readonly Lazy<Type[]> types = new(() => [.. assemblies.SelectMany(TypesOf)]);
        private int next = -1;

        public bool TryTake([NotNullWhen(true)] out Type? type)
        {
            var all = types.Value;
            var i = Interlocked.Increment(ref next);
            type = i < all.Length ? all[i] : null;
            return type is not null;
        }

        private static Type[] TypesOf(Assembly assembly)
        {
            try
            {
                return assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException partly)
            {
                return [.. partly.Types.OfType<Type>()];
            }
        }
    }

    // What the compiler writes for records is most of a small type's code, and is hardly ever called.
    private static bool IsCompilable(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && method.MethodImplementationFlags != MethodImplAttributes.Runtime
        && method.Name is not ("PrintMembers" or "Deconstruct" or "op_Equality" or "op_Inequality" or "get_EqualityContract"
            or nameof(ToString) or nameof(Equals) or nameof(GetHashCode));
}
