namespace Strutnova.Game.Presentation;

/// <summary>The shipped effect clips, in assets/sounds.</summary>
public static class SoundEffects
{
    public const string Folder = "sounds";
    public const int SlideCount = 3;

    // These belong to screens that play them through sources of their own.
    public const string Coin = "coin";
    public const string Claim = "claim";
    public const string Splash = "splash_logo";
    public const string SettingsClick = "switch";

    public static readonly IReadOnlyList<string> EventNames =
    [
        SoundName.ButtonClick, SoundName.ButtonClick_Play, SoundName.CollectHeels, SoundName.CollectDiamond, SoundName.DropHeel,
        SoundName.SFXendgame, SoundName.SFXendgameYatch, SoundName.Death, SoundName.Death2, SoundName.Click_Unlock, SoundName.After_Random,
    ];

    public static readonly IReadOnlyList<string> SlideNames = [.. Enumerable.Range(1, SlideCount).Select(n => SoundName.SlidingPrefix + n)];

    private static readonly PerLaunch<Dictionary<string, AudioClip>> loaded = new(() => []);

    public static AudioClip Load(string name)
    {
        if (!loaded.Value.TryGetValue(name, out var clip))
        {
            loaded.Value[name] = clip = AudioClip.FromFile(Path.Combine(Resources.Folder, Folder, name + ".wav")) ?? Silence(name);
        }

        return clip;
    }

    // A lost effect is no reason to keep the game from starting.
    private static AudioClip Silence(string name)
    {
        Log.Warning($"The sound effect '{name}' is missing or damaged.");
        return AudioClip.FromSamples(name, [0]);
    }
}
