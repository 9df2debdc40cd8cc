namespace Strutnova.Game.Foundation;

/// <summary>The song-list button inside the level flow, and what comes with it.</summary>
public sealed class RemakeSonglistConfig
{
    public bool enable;
    public int maxRevive;
    public int showBtnAtLevel;
    public bool useLongVersion;
    public bool enableEndless;
}
