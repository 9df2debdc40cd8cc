using System.Text.RegularExpressions;

namespace Strutnova.Workbench;

/// <summary>The figures that are plainest read in the sources themselves.</summary>
internal static partial class SourceCounts
{
    /// <summary>A static property or method that hands out a writable reference to shared state.</summary>
    [GeneratedRegex(@"\bpublic static ref (?!readonly\b)")]
    private static partial Regex WritableStaticRef();

    [GeneratedRegex(@"^(?<indent>\s*)public override bool Show\(params object\?\[\] parameter\)\s*$", RegexOptions.Multiline)]
    private static partial Regex ShowOverride();

    [GeneratedRegex(@"\bparameter\b")]
    private static partial Regex Parameter();

    [GeneratedRegex(@"^namespace\s+(?<name>[\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceDeclaration();

    public static IEnumerable<(string File, string Text)> GameFiles(string root)
    {
        var project = Path.Combine(root, "src", "Strutnova.Game");
        return Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                && !file.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetRelativePath(project, file).Replace('\\', '/'), File.ReadAllText(file)));
    }

    /// <summary>Each namespace that a file declares.</summary>
    public static IEnumerable<(string File, string Namespace)> Namespaces(IEnumerable<(string File, string Text)> files) =>
        files.SelectMany(file => NamespaceDeclaration().Matches(file.Text).Select(match => (file.File, match.Groups["name"].Value)));

    public static int WritableStaticRefs(IEnumerable<(string File, string Text)> files) =>
        files.Sum(file => WritableStaticRef().Count(file.Text));

    /// <summary>The screens that override the untyped show, and how many of them take their data out of the parameters themselves.</summary>
    public static (int Overrides, int Unpacking) ShowOverrides(IEnumerable<(string File, string Text)> files)
    {
        var (overrides, unpacking) = (0, 0);
        foreach (var (_, text) in files)
        {
            foreach (Match match in ShowOverride().Matches(text))
            {
                overrides++;
                var close = text.IndexOf($"\n{match.Groups["indent"].Value}}}", match.Index + match.Length, StringComparison.Ordinal);
                var body = text[(match.Index + match.Length)..(close < 0 ? text.Length : close)].Replace("base.Show(parameter)", "", StringComparison.Ordinal);
                unpacking += Parameter().IsMatch(body) ? 1 : 0;
            }
        }

        return (overrides, unpacking);
    }

    /// <summary>The lines of a file, but for the using directives at its head (and the blank line after them), which hold nothing.</summary>
    public static int Lines(string text)
    {
        var usings = text.Split('\n')
            .TakeWhile(line => line.Length == 0 || line.StartsWith("using ", StringComparison.Ordinal))
            .Count();
        return text.Count(character => character == '\n') + (text.EndsWith('\n') ? 0 : 1) - usings;
    }
}
