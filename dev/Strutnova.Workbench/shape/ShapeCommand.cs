/*
 * Loads the compiled game and prints either one listing, chosen by a single flag, or, with no
 * arguments, a line for each figure of its shape. Run picks the branch and writes to the console,
 * while Measure computes the figures from the assembly's types and uses joined with the source
 * text by file path. Measure is an iterator, so its work happens while Run enumerates it, and the
 * loaded game must stay open until that loop ends. Several figures count what a flag lists, as
 * upward_type_pairs does for --upward, so a figure that moves can be traced to its entries.
 */
namespace Strutnova.Workbench;

/// <summary>Prints a "name value" line for each figure of the game's shape, read from its compiled assembly and its sources.</summary>
internal static class ShapeCommand
{
    private const int LargestShown = 3;
    /// <summary>
    /// A type must exceed this to count as long; one of exactly 400 lines does not. The number is
    /// also built into two figure names, such as types_over_400_lines, so changing it renames them
    /// for whatever reads the output.
    /// </summary>
    private const int LongType = 400;

    /// <summary>
    /// Returns 0 after a listing or the figures, and 2 for arguments it does not know. Each flag
    /// matches only as the sole argument, so two valid flags together also end at the usage line.
    /// </summary>
    public static int Run(string[] args)
    {
        // Loaded before the arguments are looked at, so even a mistyped flag needs a game that
        // loads.
        using var game = GameAssembly.Load(BakeCommand.RepositoryRoot());
        if (args is ["--upward"])
        {
            // The list of known upward uses, in the form that the layer test keeps.
            foreach (var pair in GameLayers.UpwardPairs(game).Keys)
            {
                Console.WriteLine(pair);
            }

            return 0;
        }

        if (args is ["--folders"])
        {
            // How often each folder uses each other, with one example.
            foreach (var group in game.Uses.Where(use => use.From.Folder != use.To.Folder).GroupBy(use => (use.From.Folder, use.To.Folder)).OrderBy(group => group.Key))
            {
                // A type at the project's root has an empty folder, so its line starts directly
                // with the arrow. Root and uncalled types do appear here, though the folder_pairs
                // figures leave them out.
                Console.WriteLine($"{group.Key.Item1} -> {group.Key.Item2} {group.Count()} e.g. {group.First().From} -> {group.First().To}");
            }

            return 0;
        }

        if (args is ["--namespaces"])
        {
            // Each file whose namespace its folder does not ask for.
            foreach (var (file, space) in SourceCounts.Namespaces(SourceCounts.GameFiles(BakeCommand.RepositoryRoot()))
                .Where(entry => !GameLayers.NamespaceFollowsFolder(entry.File, entry.Namespace)))
            {
                Console.WriteLine($"{file}: {space}");
            }

            return 0;
        }

        if (args is ["--switches"])
        {
            // Each read of a switch source: where it is, and what it reads.
            foreach (var (name, holds) in SwitchSources.All)
            {
                foreach (var read in SwitchSources.Reads(game, holds).OrderBy(read => read.File, StringComparer.Ordinal))
                {
                    Console.WriteLine($"{name} {read.File} {read.From} -> {read.To}.{read.Member}");
                }
            }

            return 0;
        }

        if (args is ["--subscriptions"])
        {
            // Each handler added or removed by hand, by file.
            foreach (var group in game.Subscriptions.GroupBy(subscription => subscription.File).OrderBy(group => group.Key, StringComparer.Ordinal))
            {
                Console.WriteLine($"{group.Key} +{group.Count(change => change.Adds)} -{group.Count(change => !change.Adds)}");
            }

            return 0;
        }

        if (args is ["--options"])
        {
            // Each read of the options in force outside the places that build on them, by file.
            foreach (var (name, getters, allowed) in OptionsReads.All)
            {
                foreach (var group in OptionsReads.Reads(game, getters, allowed).GroupBy(read => read.File).OrderBy(group => group.Key, StringComparer.Ordinal))
                {
                    Console.WriteLine($"{name} {group.Key} {group.Count()}");
                }
            }

            return 0;
        }

        if (args is ["--unused"])
        {
            // Types that the launcher does not reach, through any chain of uses: nothing in the game calls them.
            var reached = GameLayers.Reached(game);
            foreach (var type in game.Types.Where(type => !reached.Contains(type)).OrderBy(type => type.Files.FirstOrDefault(), StringComparer.Ordinal))
            {
                // A type without files sorts first, as its missing path is null, and prints with
                // nothing before the colon.
                Console.WriteLine($"{string.Join(", ", type.Files)}: {type}");
            }

            return 0;
        }

        if (args.Length > 0)
        {
            Console.Error.WriteLine("usage: Strutnova.Workbench shape [--upward | --folders | --namespaces | --switches | --options | --subscriptions | --unused]");
            return 2;
        }

        foreach (var (name, value) in Measure(game, BakeCommand.RepositoryRoot()))
        {
            Console.WriteLine($"{name} {value}");
        }

        return 0;
    }

    /// <summary>
    /// The root must be the repository the game was loaded from, because the types' file paths are
    /// looked up among the sources found there.
    /// </summary>
    public static IEnumerable<(string Name, int Value)> Measure(GameAssembly game, string root)
    {
        // Directed folder pairs, each held once however many uses lie behind it.
        var folderUses = game.Uses.Where(use => GameLayers.Folders.Contains(use.From.Folder) && GameLayers.Folders.Contains(use.To.Folder)
                && use.From.Folder != use.To.Folder)
            .Select(use => (use.From.Folder, use.To.Folder))
            .ToHashSet();
        // Pairing each folder only with those after it gives every unordered pair once: ten
        // folders make 10 * 9 / 2 = 45.
        var pairs = GameLayers.Folders.SelectMany((first, at) => GameLayers.Folders.Skip(at + 1).Select(second => (first, second))).ToList();
        yield return ("folder_pairs", pairs.Count);
        yield return ("folder_pairs_both_ways", pairs.Count(pair => folderUses.Contains(pair) && folderUses.Contains((pair.second, pair.first))));

        // Three upward uses of one type by another, spread over two files, give one pair, three
        // uses and two files.
        var upward = GameLayers.UpwardPairs(game);
        yield return ("upward_type_pairs", upward.Count);
        yield return ("upward_uses", game.Uses.Count(GameLayers.IsUpward));
        yield return ("upward_files", upward.Values.SelectMany(files => files).Distinct().Count());
        yield return ("uncalled_reached", GameLayers.LiveUncalled(game).Count());

        // Keys must have the same form as the paths in GameType.Files; a path that is not found
        // counts as 0 lines below instead of failing.
        var files = SourceCounts.GameFiles(root).ToDictionary(file => file.File, file => file.Text);
        yield return ("namespaces_off_folder", SourceCounts.Namespaces(files.Select(file => (file.Key, file.Value)))
            .Count(entry => !GameLayers.NamespaceFollowsFolder(entry.File, entry.Namespace)));
        // A type's size is the sum over the files that declare it, so types sharing a file are
        // each charged with all its lines.
        var sizes = game.Types
            .Select(type => (type, Lines: type.Files.Sum(file => files.TryGetValue(file, out var text) ? SourceCounts.Lines(text) : 0)))
            .OrderByDescending(size => size.Lines)
            .ToList();
        foreach (var (type, lines) in sizes.Take(LargestShown))
        {
            yield return ($"largest_type_lines.{type.ShortName}", lines);
            yield return ($"largest_type_files.{type.ShortName}", type.Files.Count);
            yield return ($"forwarding_members.{type.ShortName}", type.Files.Sum(file =>
                files.TryGetValue(file, out var text) ? ForwardingMembers.Count(text, SimpleName(type)) : 0));
        }

        yield return ($"types_over_{LongType}_lines", sizes.Count(size => size.Lines > LongType));

        // A facade's forwarding members are the names its callers keep, not state of its own.
        var own = sizes.Where(size => size.Lines > LongType)
            .Select(size => (size.type, Lines: size.Lines - size.type.Files.Sum(file =>
                files.TryGetValue(file, out var text) ? ForwardingMembers.Lines(text, SimpleName(size.type)) : 0)))
            .OrderByDescending(size => size.Lines)
            .ToList();
        // Only types already over the limit in total are listed, even when their own lines fall
        // below it: 650 lines with 300 forwarding print as 350 and are not counted in the next
        // figure.
        foreach (var (type, lines) in own)
        {
            yield return ($"own_lines.{type.ShortName}", lines);
        }

        yield return ($"types_over_{LongType}_own_lines", own.Count(size => size.Lines > LongType));

        List<TypeUse> reads = [];
        foreach (var (name, holds) in SwitchSources.All)
        {
            var these = SwitchSources.Reads(game, holds).ToList();
            reads.AddRange(these);
            yield return ($"switch_reads.{name}", these.Count);
        }

        // The sum of the figures per source, so a read that two sources both hold counts twice
        // here, but its file once below.
        yield return ("switch_reads", reads.Count);
        yield return ("switch_read_files", reads.Select(read => read.File).Distinct().Count());

        foreach (var (name, getters, allowed) in OptionsReads.All)
        {
            // GameOptions.get_Current is among the getters of both sections, so one read of it in
            // a ui file raises both figures, while one under tools raises only that of
            // MenuOptions.
            yield return ($"options_reads.{name}", OptionsReads.Reads(game, getters, allowed).Count());
        }

        yield return ("subscriptions_added", game.Subscriptions.Count(subscription => subscription.Adds));
        yield return ("subscriptions_removed", game.Subscriptions.Count(subscription => !subscription.Adds));
        yield return ("subscriptions_tied_to_life", game.TiedSubscriptions);
        yield return ("public_static_ref", SourceCounts.WritableStaticRefs(files.Select(file => (file.Key, file.Value))));

        var (overrides, unpacking) = SourceCounts.ShowOverrides(files.Select(file => (file.Key, file.Value)));
        yield return ("show_overrides", overrides);
        yield return ("show_overrides_unpacking", unpacking);
    }

    /// <summary>
    /// Cuts after the last dot or plus, so Strutnova.Game.Run.Board gives Board where ShortName
    /// gives Run.Board. With neither sign the index is -1 and the whole name is kept.
    /// </summary>
    private static string SimpleName(GameType type) => type.Name[(type.Name.LastIndexOfAny(['.', '+']) + 1)..];
}
