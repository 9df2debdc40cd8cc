using System.Reflection;
using System.Runtime.CompilerServices;

namespace Strutnova.Desktop;

/// <summary>
/// The methods that a launch compiles on its main thread before the first screen takes a tap, in the order it first needs them,
/// generic forms over value types included. The precompiler goes through them first, so that the main thread finds them ready;
/// walking the assemblies type by type reached most of them only after the main thread had compiled them itself.
/// </summary>
/// <remarks>
/// Each line names one method by its type, name and parameters, so that the list outlives a rebuild. A line that no longer
/// matches, after the code changed, is passed over; the workbench writes the list afresh (<c>bake launch</c>).
/// </remarks>
internal static class LaunchOrder
{
    public const string ResourceName = "launch-order.txt";

    private const char Separator = '|';

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Shared code over reference types is compiled once for all of them, under this placeholder of the runtime's own.
    private static readonly Type? Shared = typeof(object).Assembly.GetType("System.__Canon");

    /// <summary>The list shipped with the game: empty if it is missing, so that the precompiler falls back on its walk.</summary>
    public static IReadOnlyList<string> Shipped()
    {
        using var stream = typeof(LaunchOrder).Assembly.GetManifestResourceStream(ResourceName);
        if (stream is null)
        {
            return [];
        }

        using var reader = new StreamReader(stream);
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
        {
            if (line.Length > 0)
            {
                lines.Add(line);
            }
        }

        return lines;
    }

    /// <summary>The line for a method as it was compiled, or null for one that cannot be named so that it is found again.</summary>
    public static string? Describe(MethodBase method)
    {
        if (method.DeclaringType is not { } owner || TypeName(owner) is not { } type)
        {
            return null;
        }

        var arguments = "";
        if (method is MethodInfo { IsGenericMethod: true } generic)
        {
            method = generic.GetGenericMethodDefinition();
            var names = Arguments(generic.GetGenericArguments(), method.GetGenericArguments()).ToList();
            if (names.Contains(null))
            {
                return null;
            }

            arguments = string.Join(';', names);
        }

        return string.Join(Separator, type, method.Name, Parameters(method), arguments);
    }

    /// <summary>
    /// The method that a line names with the type arguments to compile it for, or null where the code no longer has it. Over its
    /// overloads, the one whose parameters match.
    /// </summary>
    public static (RuntimeMethodHandle Method, RuntimeTypeHandle[] Instantiation)? Find(string line)
    {
        if (line.Split(Separator) is not [var typeName, var name, var parameters, var arguments] || TypeNamed(typeName) is not { } type)
        {
            return null;
        }

        Type[] methodArguments = [];
        if (arguments.Length > 0)
        {
            var found = arguments.Split(';').Select(TypeNamed).ToList();
            if (found.Contains(null))
            {
                return null;
            }

            methodArguments = [.. found.OfType<Type>()];
        }

        // Overloads can differ in their type parameters alone.
        var candidates = name is ".ctor" or ".cctor"
            ? type.GetConstructors(Declared).Where(constructor => constructor.Name == name).Cast<MethodBase>()
            : type.GetMember(name, MemberTypes.Method, Declared).Cast<MethodBase>();
        if (candidates.FirstOrDefault(candidate => Parameters(candidate) == parameters
            && (candidate.IsGenericMethodDefinition ? candidate.GetGenericArguments().Length : 0) == methodArguments.Length) is not { } method)
        {
            return null;
        }

        Type[] instantiation = [.. type.IsGenericType ? type.GetGenericArguments() : [], .. methodArguments];
        return (method.MethodHandle, [.. instantiation.Select(argument => argument.TypeHandle)]);
    }

    /// <summary>Compiles what the line names, as its first call would. False where the line names nothing.</summary>
    public static bool Prepare(string line)
    {
        if (Find(line) is not var (method, instantiation))
        {
            return false;
        }

        try
        {
            // As in the walk: a virtual method is compiled only once its entry point exists, and asking for it makes it.
            if (instantiation.Length == 0 && MethodBase.GetMethodFromHandle(method) is { IsVirtual: true })
            {
                _ = method.GetFunctionPointer();
            }

            RuntimeHelpers.PrepareMethod(method, instantiation);
        }
        catch (Exception)
        {
            // What cannot be compiled ahead is compiled at its first call, as it would have been without the list.
        }

        return true;
    }

    // Read from the generic definition, where a form over reference types and one over the placeholder would read differently.
    // A name that breaks a constraint, after the code changed, throws rather than answering null.
    private static Type? TypeNamed(string name)
    {
        try
        {
            return Type.GetType(name, throwOnError: false);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or IOException or BadImageFormatException)
        {
            return null;
        }
    }

    private static string Parameters(MethodBase method)
    {
        if (method.DeclaringType is { IsConstructedGenericType: true })
        {
            method = method.Module.ResolveMethod(method.MetadataToken) ?? method;
        }

        return string.Join(',', method.GetParameters().Select(parameter => parameter.ParameterType.ToString()));
    }

    /// <summary>A name that <see cref="Type.GetType(string)"/> reads back: shared code is named by a type it is shared for.</summary>
    internal static string? TypeName(Type type) =>
        InnerName(type) is { } inner && AssemblyOf(type) is { } assembly ? $"{inner}, {assembly}" : null;

    private static string? InnerName(Type type)
    {
        if (type.IsArray)
        {
            return type.GetArrayRank() == 1 && type.GetElementType() is { } element && InnerName(element) is { } inner ? inner + "[]" : null;
        }

        if (type == Shared || type.IsGenericParameter || type.IsPointer || type.IsByRef || type.IsFunctionPointer)
        {
            return null;
        }

        if (!type.IsGenericType || type.IsGenericTypeDefinition)
        {
            return type.FullName;
        }

        var definition = type.GetGenericTypeDefinition();
        var arguments = Arguments(type.GetGenericArguments(), definition.GetGenericArguments()).ToList();
        return arguments.Contains(null) || definition.FullName is not { } name
            ? null
            : $"{name}[{string.Join(',', arguments.Select(argument => $"[{argument}]"))}]";
    }

    private static IEnumerable<string?> Arguments(Type[] arguments, Type[] parameters) =>
        arguments.Select((argument, i) => argument == Shared ? Bound(parameters[i]) : TypeName(argument));

    // The placeholder stands for any reference type; the one named must also meet the parameter's constraints.
    private static string? Bound(Type parameter)
    {
        var bounds = parameter.GetGenericParameterConstraints();
        var bound = bounds.FirstOrDefault(constraint => constraint.IsClass) ?? (bounds.Length == 1 ? bounds[0] : null);
        if (bounds.Length > 1 && !bounds.Any(constraint => constraint.IsClass) || bound is { ContainsGenericParameters: true })
        {
            return null;
        }

        var needsConstructor = (parameter.GenericParameterAttributes & GenericParameterAttributes.DefaultConstructorConstraint) != 0;
        return bound is { IsAbstract: true } && needsConstructor ? null : TypeName(bound ?? typeof(object));
    }

    private static string? AssemblyOf(Type type)
    {
        while (type.HasElementType)
        {
            type = type.GetElementType()!;
        }

        return type.Assembly.GetName().Name;
    }
}
