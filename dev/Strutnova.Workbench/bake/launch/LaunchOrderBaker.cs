using System.Diagnostics;
using System.Reflection;
using Strutnova.Desktop;
using Strutnova.Game;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Workbench;

/// <summary>
/// Writes the order in which a launch first compiles its methods on the main thread, which the precompiler follows. It launches
/// the game in a process of its own with no precompiler, since whatever the process compiled before is missing from what it hears,
/// and steps it by the wall clock to the first screen that takes a tap, drawing as the bench does. It needs a display.
/// </summary>
internal sealed class LaunchOrderBaker : IBaker
{
    /// <summary>The verb of the process that does the recording.</summary>
    public const string Verb = "launch-order";

    public string Group => "launch";

    public void Bake(string assetFolder, IReadOnlyList<string> names)
    {
        var file = Path.Combine(BakeCommand.RepositoryRoot(), "src", "Strutnova.Desktop", LaunchOrder.ResourceName);
        var self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self);
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            start.ArgumentList.Add(typeof(LaunchOrderBaker).Assembly.Location);
        }

        start.ArgumentList.Add(Verb);
        start.ArgumentList.Add(file);
        using var recording = Process.Start(start)!;
        recording.WaitForExit();
        if (recording.ExitCode != 0)
        {
            throw new InvalidOperationException($"Recording the launch's order failed with {recording.ExitCode}.");
        }
    }

    /// <summary>Launches the game, and writes what its main thread compiled to the file.</summary>
    public static int Record(string file)
    {
        using var compiles = new MainThreadCompiles();
        using (var studio = new Studio())
        {
            using var game = TestGame.Start(RealTime.Setup with { Settings = new LaunchSettings() });
            RealTime.RunUntil(game, () => game.RunState == GameState.READY && game.CanTap("Start"), studio);
        }

        compiles.Settle();
        var shipped = ShippedAssemblies();
        var lines = compiles.Methods.Select(Resolve).OfType<MethodBase>()
            .Where(method => Assemblies(method).All(shipped.Contains))
            .Select(LaunchOrder.Describe).OfType<string>().Distinct().ToList();
        File.WriteAllLines(file, lines);
        Console.WriteLine($"{lines.Count} methods of {compiles.Methods.Count} compiled on the main thread, into {file}");
        return 0;
    }

    // What the event names by the runtime's own handle: a method of a generic type needs its type, which only its name gives.
    private static MethodBase? Resolve((ulong Id, string TypeName) compiled)
    {
        var handle = RuntimeMethodHandle.FromIntPtr((nint)compiled.Id);
        try
        {
            return MethodBase.GetMethodFromHandle(handle);
        }
        catch (ArgumentException)
        {
            // Its type is generic.
        }

        try
        {
            return RuntimeNames.Type(compiled.TypeName) is { } type ? MethodBase.GetMethodFromHandle(handle, type.TypeHandle) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    // The game's own assemblies and what they use: code of the workbench's, or over its types, is never needed by the game.
    private static HashSet<string> ShippedAssemblies()
    {
        var names = new HashSet<string>();
        var waiting = new Queue<Assembly>([typeof(LaunchOrder).Assembly, typeof(object).Assembly]);
        while (waiting.TryDequeue(out var assembly))
        {
            if (!names.Add(assembly.GetName().Name!))
            {
                continue;
            }

            foreach (var reference in assembly.GetReferencedAssemblies().Where(reference => !names.Contains(reference.Name!)))
            {
                try
                {
                    waiting.Enqueue(Assembly.Load(reference));
                }
                catch (IOException)
                {
                    // A reference that the runtime cannot find is not one the game loads either.
                }
            }
        }

        return names;
    }

    private static IEnumerable<string> Assemblies(MethodBase method) =>
        Assemblies(method.DeclaringType!).Concat(method.IsGenericMethod ? method.GetGenericArguments().SelectMany(Assemblies) : []);

    private static IEnumerable<string> Assemblies(Type type) =>
        type.HasElementType ? Assemblies(type.GetElementType()!)
        : type.IsConstructedGenericType ? type.GetGenericArguments().SelectMany(Assemblies).Append(type.Assembly.GetName().Name!)
        : [type.Assembly.GetName().Name!];

    /// <summary>The runtime's handles and type names of the methods compiled on the thread that made it, in order.</summary>
    private sealed class MainThreadCompiles : MainThreadCompileListener<(ulong Id, string TypeName)>
    {
        private const uint DynamicMethod = 1;

        public List<(ulong Id, string TypeName)> Methods => [.. Heard];

        // Stubs and other code made at run time have no method that reflection could name, nor one the precompiler could ask for.
        protected override void Compiled(DateTime at, Func<string, object?> field)
        {
            if (field("MethodFlags") is uint flags && (flags & DynamicMethod) == 0 && field("MethodID") is ulong id
                && field("MethodNamespace") is string type)
            {
                Heard.Enqueue((id, type));
            }
        }
    }
}
