/*
 * Turns a type name into a Type by recursive descent: Type starts the reading, and Read calls
 * itself for the arguments in brackets while one shared position moves through the text. Names are
 * looked up in a table that Loaded fills on first use and keeps. A name that cannot be read or
 * found gives null instead of an exception.
 */
namespace Strutnova.Workbench;

/// <summary>
/// Reads the type names that the runtime's own events give, such as <c>System.Collections.Generic.List`1[System.ValueTuple`2[
/// System.__Canon,System.Double]]</c>: full names without assemblies, looked up among the assemblies that are loaded.
/// </summary>
internal static class RuntimeNames
{
    private static Dictionary<string, Type>? loaded;

    public static Type? Type(string name)
    {
        var position = 0;
        var type = Read(name, ref position);
        // Text left over after a complete name, such as a stray bracket, makes the whole name
        // invalid.
        return position == name.Length ? type : null;
    }

    private static Type? Read(string text, ref int position)
    {
        var start = position;
        while (position < text.Length && text[position] is not ('[' or ']' or ','))
        {
            position++;
        }

        var name = text[start..position];
        var arguments = new List<Type?>();
        if (position < text.Length && text[position] == '[')
        {
            do
            {
                // Steps over the opening bracket the first time and over a comma after that.
                position++;
                arguments.Add(Read(text, ref position));
            }
            while (position < text.Length && text[position] == ',');

            if (position >= text.Length || text[position] != ']')
            {
                return null;
            }

            position++;
        }

        if (!Loaded().TryGetValue(name, out var type))
        {
            return null;
        }

        if (arguments.Count == 0)
        {
            // A generic name without arguments, such as List`1, gives the open definition.
            return type;
        }

        try
        {
            // MakeGenericType throws when the number of arguments or a constraint does not fit,
            // which counts as not found.
            return arguments.Contains(null) ? null : type.MakeGenericType([.. arguments.OfType<Type>()]);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static Dictionary<string, Type> Loaded()
    {
        if (loaded is not null)
        {
            return loaded;
        }

        // Assemblies loaded after this point are not seen.
        loaded = [];
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            Type[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (System.Reflection.ReflectionTypeLoadException partly)
            {
                // Types holds null for those that failed to load, and OfType drops them.
                types = [.. partly.Types.OfType<Type>()];
            }

            foreach (var type in types)
            {
                loaded.TryAdd(type.FullName ?? "", type);
            }
        }

        if (typeof(object).Assembly.GetType("System.__Canon") is { } shared)
        {
            loaded["System.__Canon"] = shared;
        }

        return loaded;
    }
}
