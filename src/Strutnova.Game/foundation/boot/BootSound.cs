namespace Strutnova.Game.Foundation;

/// <summary>What the boot and its prompts ask of the music and the effects, which lie above them; the launcher plugs them in at
/// start-up.</summary>
public interface IBootSound
{
    /// <summary>Opens the song player, then the effects.</summary>
    void Start(bool superpowered, bool useMixer);

    void PlayButtonClick();

    /// <summary>Lets the song go on after an ad or a prompt has held it.</summary>
    void EndInterrupt();
}

/// <summary>The sound that the launcher plugged in.</summary>
public static class BootSound
{
    private static readonly PerLaunch<IBootSound?> current = new();

    public static void Use(IBootSound sound) => current.Value = sound;

    public static IBootSound Current => current.Value ?? throw new InvalidOperationException("No sound was plugged in before the boot.");
}
