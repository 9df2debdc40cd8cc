using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Strutnova.Workbench;

/// <summary>
/// The game's sources compiled, and each name in them resolved as the compiler resolves it: through the file's namespace, its usings
/// and the nesting of types, so that a nested holder (<c>Constants.Configs.X</c>) and a simple name that several types share are
/// told apart. They show what the compiled code keeps no trace of: the compiler copies a constant's value, an enum member's or a
/// <c>nameof</c> into the code, converts to an enum without naming it, and drops a local that it can keep on the stack; an
/// attribute's arguments and a type parameter's constraints are not instructions either.
/// </summary>
internal static class SourceUses
{
    private const string GlobalUsings = "Strutnova.Game.GlobalUsings.g.cs";

    public static IEnumerable<TypeUse> Find(IReadOnlyDictionary<string, GameType> types, string project)
    {
        var compilation = Compile(project);
        // The compilation answers from several threads at once, and each file is asked on its own.
        return compilation.SyntaxTrees.AsParallel().AsOrdered()
            .Select(tree => (Tree: tree, File: Path.GetRelativePath(project, tree.FilePath).Replace('\\', '/')))
            .Where(source => !source.File.StartsWith("obj/", StringComparison.Ordinal))
            .SelectMany(source => source.Tree.GetRoot()
                .DescendantNodes(node => node is not (BaseTypeDeclarationSyntax or DelegateDeclarationSyntax))
                .OfType<MemberDeclarationSyntax>()
                .Where(node => node is BaseTypeDeclarationSyntax or DelegateDeclarationSyntax)
                .SelectMany(declaration => Names(compilation.GetSemanticModel(source.Tree), types, source.File, declaration)))
            .ToList();
    }

    /// <summary>The game's sources, with the global usings that its build wrote, against the assemblies that it was built with.</summary>
    private static CSharpCompilation Compile(string project)
    {
        var parsing = new CSharpParseOptions(LanguageVersion.Default);
        var sources = Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories)
            .Where(path => !IsBuildOutput(project, path))
            .Concat(Directory.Exists(Path.Combine(project, "obj"))
                ? Directory.EnumerateFiles(Path.Combine(project, "obj"), GlobalUsings, SearchOption.AllDirectories).Take(1)
                : [])
            .Order(StringComparer.Ordinal)
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), parsing, path))
            .ToList();
        if (!sources.Any(tree => tree.FilePath.EndsWith(GlobalUsings, StringComparison.Ordinal)))
        {
            throw new InvalidOperationException($"Build the game first: its {GlobalUsings} is missing.");
        }

        return CSharpCompilation.Create(
            "Strutnova.Game",
            sources,
            References(typeof(Game.GameLauncher).Assembly),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable, allowUnsafe: true));
    }

    private static bool IsBuildOutput(string project, string path) =>
        Path.GetRelativePath(project, path).Split(Path.DirectorySeparatorChar)[0] is "obj" or "bin";

    /// <summary>The assemblies that the game names, and those that they name in turn, as this process has them.</summary>
    private static List<MetadataReference> References(Assembly game)
    {
        HashSet<string> seen = [];
        List<MetadataReference> references = [];
        Queue<AssemblyName> next = new(game.GetReferencedAssemblies());
        while (next.TryDequeue(out var name))
        {
            if (!seen.Add(name.Name!))
            {
                continue;
            }

            var assembly = Assembly.Load(name);
            if (assembly.Location.Length > 0)
            {
                references.Add(MetadataReference.CreateFromFile(assembly.Location));
            }

            foreach (var further in assembly.GetReferencedAssemblies())
            {
                next.Enqueue(further);
            }
        }

        return references;
    }

    /// <summary>The uses of the game's other types that the names in a type's declaration mean.</summary>
    private static IEnumerable<TypeUse> Names(SemanticModel model, IReadOnlyDictionary<string, GameType> types, string file, MemberDeclarationSyntax declaration)
    {
        if (model.GetDeclaredSymbol(declaration) is not { } declared || TopLevel(declared, model, types) is not { } from)
        {
            return [];
        }

        HashSet<(GameType To, string Member)> targets = [];
        foreach (var name in declaration.DescendantNodes().OfType<SimpleNameSyntax>())
        {
            var info = model.GetSymbolInfo(name);
            if (info.Symbol is null && info.CandidateSymbols.IsEmpty && !IsNameof(name))
            {
                // Compiled apart from its build, the game must still resolve every name, or a use would go unseen.
                throw new InvalidOperationException(
                    $"{file}:{name.GetLocation().GetLineSpan().StartLinePosition.Line + 1}: the shape cannot tell what \"{name}\" names.");
            }

            if ((info.Symbol ?? info.CandidateSymbols.FirstOrDefault()) is { } symbol and not INamespaceSymbol
                && TopLevel(symbol, model, types) is { } to && to != from)
            {
                targets.Add((to, symbol is INamedTypeSymbol ? "" : symbol.Name));
            }
        }

        // One use for each member named, and one for a type named without any of its members.
        var withMembers = targets.Where(target => target.Member.Length > 0).Select(target => target.To).ToHashSet();
        return targets.Where(target => target.Member.Length > 0 || !withMembers.Contains(target.To))
            .Select(target => new TypeUse(from, file, target.To, target.Member, UseKind.Names, []));
    }

    private static bool IsNameof(SimpleNameSyntax name) =>
        name is IdentifierNameSyntax { Identifier.Text: "nameof" } && name.Parent is InvocationExpressionSyntax;

    /// <summary>The game's top-level type that holds a symbol, as the compiled code counts a nested type as its outer one.</summary>
    private static GameType? TopLevel(ISymbol symbol, SemanticModel model, IReadOnlyDictionary<string, GameType> types)
    {
        var type = symbol as INamedTypeSymbol ?? symbol.ContainingType;
        while (type?.ContainingType is { } outer)
        {
            type = outer;
        }

        if (type is null || !SymbolEqualityComparer.Default.Equals(type.ContainingAssembly, model.Compilation.Assembly))
        {
            return null;
        }

        var space = type.ContainingNamespace.IsGlobalNamespace ? "" : $"{type.ContainingNamespace.ToDisplayString()}.";
        return types.GetValueOrDefault(space + type.MetadataName);
    }
}
