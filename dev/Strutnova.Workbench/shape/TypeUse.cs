namespace Strutnova.Workbench;

/// <summary>One place in a file where a type names another: in a declaration, or in an instruction that reads, writes or calls a member.</summary>
/// <param name="Yields">For a read, the game's types in the value read.</param>
internal sealed record TypeUse(GameType From, string File, GameType To, string Member, UseKind Kind, IReadOnlyList<GameType> Yields);
