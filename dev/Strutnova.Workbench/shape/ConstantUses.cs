using System.Text.RegularExpressions;

namespace Strutnova.Workbench;

/// <summary>
/// The uses of constants and enum members, which the compiler copies as values and so leaves out of the assembly. They are found in
/// the sources, as <c>Holder.MEMBER</c> or <c>using static</c> of the holder, outside comments and texts.
/// </summary>
internal static partial class ConstantUses
{
    [GeneratedRegex(@"""""""[\s\S]*?""""""|@""(?:[^""]|"""")*""|""(?:\\.|[^""\\\n])*""|'(?:\\.|[^'\\\n])+'|//[^\n]*|/\*[\s\S]*?\*/")]
    private static partial Regex CommentsAndTexts();

    [GeneratedRegex(@"(?<![\w.])(?<holder>[A-Za-z_]\w*)\s*\.\s*(?<member>[A-Za-z_]\w*)")]
    private static partial Regex MemberAccess();

    [GeneratedRegex(@"using\s+static\s+(?:[\w.]+\.)?(?<holder>\w+)\s*;")]
    private static partial Regex UsingStatic();

    public static IEnumerable<TypeUse> Find(GameAssembly game, string project)
    {
        // A simple name that two of the game's types share cannot be told apart without the compiler, so it is left out.
        var names = game.SimpleNames();
        var holders = game.ConstantHolders().Where(holder => names[holder.Name] == 1).ToDictionary(holder => holder.Name);
        var ownersOfFile = game.Types.SelectMany(type => type.Files.Select(file => (file, type))).ToLookup(entry => entry.file, entry => entry.type);
        foreach (var file in ownersOfFile.Select(group => group.Key))
        {
            var path = Path.Combine(project, file);
            if (!File.Exists(path))
            {
                continue;
            }

            var code = CommentsAndTexts().Replace(File.ReadAllText(path), " ");
            var found = MemberAccess().Matches(code)
                .Where(match => holders.TryGetValue(match.Groups["holder"].Value, out var holder) && holder.Constants.Contains(match.Groups["member"].Value))
                .Select(match => (Holder: holders[match.Groups["holder"].Value], Member: match.Groups["member"].Value))
                .Concat(UsingStatic().Matches(code)
                    .Where(match => holders.ContainsKey(match.Groups["holder"].Value))
                    .Select(match => (Holder: holders[match.Groups["holder"].Value], Member: "using static")));
            foreach (var (holder, member) in found)
            {
                foreach (var from in ownersOfFile[file].Where(from => from != holder.Owner))
                {
                    yield return new TypeUse(from, file, holder.Owner, member, UseKind.Names, []);
                }
            }
        }
    }
}
