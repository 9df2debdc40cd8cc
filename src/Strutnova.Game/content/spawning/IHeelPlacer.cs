namespace Strutnova.Game.Content;

/// <summary>What the heels on the track need of the spawner and the run: fresh pick-ups, and who wears what.</summary>
public interface IHeelPlacer
{
    /// <summary>The heels that the player's pick-ups show now.</summary>
    string PlayerHeelsId { get; }

    /// <summary>The heels that the rival's pick-ups show now.</summary>
    string RivalHeelsId { get; }

    /// <summary>The object for a code, set up and listed; null when there is none.</summary>
    ItemBase? Take(string code);

    /// <summary>Has an object forgotten when it goes back to its pool.</summary>
    void Watch(ItemBase item);

    /// <summary>Has the rival choose other heels if she wears these.</summary>
    void KeepRivalOutOf(string? heelsId);
}
