using System.Reflection;
using System.Runtime.CompilerServices;
using Strutnova.Game;

namespace Strutnova.Desktop;

/// <summary>
/// Compiles the generic code that the precompiler cannot reach by walking types and that a song first needs midway: the physics'
/// contact records and shape tests at its first tumble, a tween of a float at the ending, the screens looked up at the result.
/// The runtime compiles each form of generic code once for the process, on whatever thread first needs it, so doing it here
/// spares the song's steps the wait. Nearly all of it is only compiled; what is run works on throwaway values, and touches no
/// state of the game's or of the solver's.
/// </summary>
internal static class GenericWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // The solver shares one code for every shape; the game's shapes are all one class of its own, which derives from this.
    private static readonly Type Shape = typeof(Jitter2.Collision.Shapes.RigidBodyShape);

    private static readonly Assembly Solver = typeof(Jitter2.World).Assembly;

    // A list starts with room for four, and then doubles.
    private const int HitsToGrowTwice = 9;

    /// <summary>Types that the solver and the runtime keep to themselves, and so are named rather than written.</summary>
    internal static readonly (Assembly Assembly, string Name)[] Named =
    [
        (Solver, "Jitter2.Collision.NarrowPhase"), (Solver, "Jitter2.Collision.NarrowPhase+MprEpaSolver"),
        (Solver, "Jitter2.Collision.MinkowskiDifference"), (Solver, "Jitter2.Collision.CollisionManifold"),
        (Solver, "Jitter2.Unmanaged.PartitionedBuffer`1"), (Solver, "Jitter2.DataStructures.SlimBag`1"),
        (Solver, "Jitter2.DataStructures.SlimBag`1+Enumerator"), (Solver, "Jitter2.DataStructures.ShardedDictionary`2"),
        (Solver, "Jitter2.World+CcdHit"), (typeof(EqualityComparer<>).Assembly, "System.Collections.Generic.GenericEqualityComparer`1"),
        (typeof(Engine.Tween).Assembly, "Strutnova.Engine.Tween+ValueTween`1"),
    ];

    public static void Run()
    {
        // Only the generic code that a song reaches for the first time midway: compiling every generic of ours here as well was
        // seen to leave the song's first steps several times slower in the animation, though they compiled nothing themselves.
        foreach (var type in (Type[])[typeof(Game.Framework.GUIManagerBase), typeof(Game.Framework.GUIHandlerBase),
            typeof(Engine.Rng), typeof(Engine.RandomStream), typeof(Game.Content.GroundTemplates)])
        {
            PrepareShared(type);
            foreach (var nested in type.GetNestedTypes(Declared))
            {
                PrepareShared(nested);
            }
        }

        PrepareSolver(Solver);
        PrepareValueForms();
    }

    /// <summary>The form of a generic type's or method's code that reference types share, with each parameter given its bound.</summary>
    internal static void PrepareShared(Type type)
    {
        if (type.IsGenericTypeDefinition)
        {
            if (Close(type.GetGenericArguments()) is { } arguments && TryMake(type, arguments) is { } closed)
            {
                PrepareAll(closed);
            }

            return;
        }

        if (type.ContainsGenericParameters)
        {
            return;
        }

        foreach (var method in type.GetMethods(Declared))
        {
            if (method.IsGenericMethodDefinition && !method.IsAbstract && Close(method.GetGenericArguments()) is { } arguments)
            {
                Prepare(method, arguments);
            }
        }
    }

    /// <summary>Reference types that meet each parameter's constraints, or null where one asks for a value type.</summary>
    private static Type[]? Close(Type[] parameters)
    {
        var closed = new Type[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var parameter = parameters[i];
            if ((parameter.GenericParameterAttributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0)
            {
                return null;
            }

            var bounds = parameter.GetGenericParameterConstraints();
            var bound = bounds.FirstOrDefault(constraint => constraint.IsClass) ?? (bounds.Length == 1 ? bounds[0] : null);
            if (bounds.Length > 1 && !bounds.Any(constraint => constraint.IsClass) || bound is { ContainsGenericParameters: true })
            {
                return null;
            }

            closed[i] = bound ?? typeof(object);
        }

        return closed;
    }

    // The solver's generics over its shapes, and the records of its contacts that it first makes in the middle of a song.
    private static void PrepareSolver(Assembly solver)
    {
        foreach (var (_, name) in Named[..4])
        {
            if (solver.GetType(name) is not { } type)
            {
                continue;
            }

            foreach (var method in type.GetMethods(Declared).Where(method => method.IsGenericMethodDefinition))
            {
                Prepare(method, [.. method.GetGenericArguments().Select(_ => Shape)]);
            }
        }

        var contact = typeof(Jitter2.Unmanaged.JHandle<Jitter2.Dynamics.ContactData>);
        PrepareAll(contact);
        PrepareAll(typeof(EqualityComparer<>).Assembly.GetType("System.Collections.Generic.GenericEqualityComparer`1")
            ?.MakeGenericType(contact));
        PrepareAll(Generic(solver, "Jitter2.Unmanaged.PartitionedBuffer`1", typeof(Jitter2.Dynamics.ContactData)));
        PrepareAll(Generic(solver, "Jitter2.DataStructures.SlimBag`1", contact));
        PrepareAll(Generic(solver, "Jitter2.DataStructures.SlimBag`1+Enumerator", contact));
        var arbiterKey = typeof(Jitter2.Dynamics.ArbiterKey);
        PrepareAll(Generic(solver, "Jitter2.DataStructures.ShardedDictionary`2", arbiterKey, typeof(object)));
        PrepareAll(typeof(Dictionary<,>).MakeGenericType(arbiterKey, typeof(object)));
        if (solver.GetType("Jitter2.World+CcdHit") is { } hit)
        {
            PrepareAll(typeof(List<>).MakeGenericType(hit));
            PrepareAll(typeof(List<>.Enumerator).MakeGenericType(hit));

            // A sweep that finds more hits than before grows its list, which reaches the runtime's own copying code over them;
            // that is only compiled once run, so a throwaway list is grown here.
            var hits = (System.Collections.IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(hit))!;
            var blank = Activator.CreateInstance(hit);
            for (var i = 0; i < HitsToGrowTwice; i++)
            {
                hits.Add(blank);
            }

            Resize(hit);
        }

        // Growing an array of contacts, and looking a pair up in a queue of pairs, reach further generic code of the runtime's
        // own that is simpler to run once on throwaway values than to name.
        Resize(contact);
        var pairs = new Queue<(object, object)>();
        pairs.Enqueue((Shape, Shape));
        _ = pairs.Contains((contact, contact));
        Prepare(typeof(System.Runtime.Intrinsics.Vector128).GetMethod(nameof(System.Runtime.Intrinsics.Vector128.BitwiseAnd)), [typeof(float)]);
    }

    // Called by reflection, as a call written here could be compiled into the caller, leaving the runtime's form over the type and
    // what it calls to be compiled at the song's first use.
    private static void Resize(Type element) =>
        typeof(Array).GetMethod(nameof(Array.Resize))?.MakeGenericMethod(element).Invoke(null, [Array.CreateInstance(element, 1), 2]);

    // The game's own generic code over value types that a song first reaches midway, and the compiler's helpers for the inline
    // arrays of collection expressions.
    private static void PrepareValueForms()
    {
        Prepare(typeof(Engine.Rng).GetMethod(nameof(Engine.Rng.Shuffle)), [typeof(int)]);
        Prepare(typeof(Engine.RandomStream).GetMethod(nameof(Engine.RandomStream.Shuffle)), [typeof(int)]);
        Prepare(typeof(Engine.Tween).GetMethod("Drive", Declared), [typeof(float)]);
        PrepareAll(Generic(typeof(Engine.Tween).Assembly, "Strutnova.Engine.Tween+ValueTween`1", typeof(float)));
        PrepareAll(typeof(Game.Content.ObstacleItem.Type?));
        _ = $"{Game.Content.ObstacleItem.Type.FLAT_GROUND}";
        PrepareAll(typeof(ValueTuple<float, int>));
        PrepareAll(typeof(Queue<(System.Numerics.Vector2, bool)>));
        foreach (var assembly in (Assembly[])[typeof(GameLauncher).Assembly, typeof(Engine.Rng).Assembly])
        {
            PrepareInlineArrays(assembly);
        }
    }

    private static void PrepareInlineArrays(Assembly assembly)
    {
        if (assembly.GetType("<PrivateImplementationDetails>") is not { } helpers)
        {
            return;
        }

        var buffers = Enumerable.Range(2, 15).Select(length => typeof(InlineArray2<>).Assembly
            .GetType($"System.Runtime.CompilerServices.InlineArray{length}`1")).OfType<Type>()
            .Concat(assembly.GetTypes().Where(type => type.Name.StartsWith("<>y__InlineArray", StringComparison.Ordinal)))
            .Where(type => type.IsGenericTypeDefinition).Select(type => type.MakeGenericType(typeof(object))).ToList();
        foreach (var method in helpers.GetMethods(Declared).Where(method => method.IsGenericMethodDefinition
            && method.Name.StartsWith("InlineArray", StringComparison.Ordinal) && method.GetGenericArguments().Length == 2))
        {
            foreach (var buffer in buffers)
            {
                Prepare(method, [buffer, typeof(object)]);
            }
        }
    }

    private static Type? Generic(Assembly assembly, string name, params Type[] arguments) =>
        assembly.GetType(name) is { IsGenericTypeDefinition: true } definition ? TryMake(definition, arguments) : null;

    private static Type? TryMake(Type definition, Type[] arguments)
    {
        try
        {
            return definition.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static void PrepareAll(Type? closed)
    {
        if (closed is null)
        {
            return;
        }

        foreach (var method in closed.GetMethods(Declared).Concat<MethodBase>(closed.GetConstructors(Declared)))
        {
            if (method is MethodInfo { IsGenericMethodDefinition: true } generic)
            {
                if (Close(generic.GetGenericArguments()) is { } arguments)
                {
                    Prepare(generic, arguments);
                }
            }
            else if (!method.IsAbstract && method.MethodImplementationFlags != MethodImplAttributes.Runtime)
            {
                Prepare(method.MethodHandle, closed.GetGenericArguments());
            }
        }
    }

    private static void Prepare(MethodInfo? definition, Type[] arguments)
    {
        if (definition is { IsGenericMethodDefinition: true })
        {
            var owner = definition.DeclaringType?.GetGenericArguments() ?? [];
            Prepare(definition.MethodHandle, [.. owner, .. arguments]);
        }
    }

    private static void Prepare(RuntimeMethodHandle method, Type[] instantiation)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method, [.. instantiation.Select(type => type.TypeHandle)]);
        }
        catch (Exception)
        {
            // A form that breaks a constraint the check above missed is simply left for its first call.
        }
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
