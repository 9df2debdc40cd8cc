/*
 * Gives the tool's readers static names for the settings in force. Each property asks its source
 * anew, so nothing is cached here, and apart from EnableLog none can be set. Some read
 * RunOptions.Current and others go straight to DeveloperOverrides, which also holds the record
 * that DevTool edits. The difference matters when a property is moved: DevTool.Save calls
 * RunOptions.Refresh after writing a change, so a new option read from RunOptions.Current depends
 * on that call.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Tools;

// The game reads the developer's overrides below the tool; these are the names the tool's own readers know them by.
public sealed partial class GMTool
{
    /// <summary>
    /// An alias of the constant, so the name is spelt in one place; DevTool compares the default
    /// character with that same constant.
    /// </summary>
    internal const string RedBunnyCharacter = DeveloperOverrides.RedBunnyCharacter;

    /// <summary>
    /// Reached through EnableLog; PerLaunch holds the value in place of a plain static field.
    /// </summary>
    private static readonly PerLaunch<bool> enableLog = new();

    /// <summary>The log viewer has been opened in this launch.</summary>
    public static bool EnableLog { get => enableLog.Value; set => enableLog.Value = value; }

    public static bool ShowNoteIndex => RunOptions.Current.ShowNoteIndex;

    public static bool Immortal => RunOptions.Current.Immortal;

    public static bool DebugSongList => DeveloperOverrides.DebugSongList;

    public static bool EnableEndless => DeveloperOverrides.EnableEndless;

    public static bool EnableForceBridge => RunOptions.Current.EnableForceBridge;

    public static bool AlwaysShowTutBalance => DeveloperOverrides.AlwaysShowTutBalance;

    public static float DragSensitive => RunOptions.Current.DragSensitive;

    public static float BalanceSensitive => RunOptions.Current.BalanceSensitive;

    public static float BalanceForce => RunOptions.Current.BalanceForce;

    public static float BalanceSpeedRatio => RunOptions.Current.BalanceSpeedRatio;

    public static bool RandomObstacleInGroup => RunOptions.Current.RandomObstacleInGroup;

    public static bool MaxProgressUnlock => DeveloperOverrides.MaxProgressUnlock;

    public static bool EnableNPC => RunOptions.Current.EnableNPC;

    public static float NPCDistance => RunOptions.Current.NPCDistance;

    public static bool UseNewEnd => DeveloperOverrides.UseNewEnd;

    public static bool UseBucket => RunOptions.Current.UseBucket;

    public static bool UseNewSlider => RunOptions.Current.UseNewSlider;

    /// <summary>
    /// This is a name, whereas the record holds a yes or no, useRedBunny, which DevTool first fills
    /// by comparing the game's default character with RedBunnyCharacter.
    /// </summary>
    public static string DefaultCharacter => DeveloperOverrides.DefaultCharacter;

    public static string DefaultHeels => DeveloperOverrides.DefaultHeels;

    public static bool EnableFlowSongList => DeveloperOverrides.EnableFlowSongList;

    public static bool IsActiveBall => RunOptions.Current.IsActiveBall;

    /// <summary>
    /// The developer's choice has three states. True or false wins outright, and only null falls
    /// through to the game's own rule, because ?? tests for null: a stored false therefore stays
    /// false even where Player would answer true.
    /// </summary>
    public static bool EnableCollectCoinEffect => RunOptions.Current.DeveloperCoinCollectEffect ?? Player.IsActiveCoinCollectEffect(RunOptions.Current);

    public static bool CombineMeshRuntime => DeveloperOverrides.CombineMeshRuntime;

    public static bool ReduceNPC => RunOptions.Current.ReduceNPC;

    public static bool EnableBattleRacing => RunOptions.Current.EnableBattleRacing;

    public static bool EnableMultipleNPC => RunOptions.Current.EnableMultipleNPC;

    public static bool UseCreativeCamera => RunOptions.Current.UseCreativeCamera;

    public static bool UseCreativeCamera2 => RunOptions.Current.UseCreativeCamera2;

    public static bool UseFPSCamera => RunOptions.Current.UseFPSCamera;

    /// <summary>
    /// Answers from the overrides alone; a running AudioPlayer is told of a change separately, by
    /// DevTool.ToggleLowLatency.
    /// </summary>
    public static bool UseSuperpowered => DeveloperOverrides.UseSuperpowered;

    public static bool EnableRandomCharacterOnBeat => RunOptions.Current.EnableRandomCharacterOnBeat;

    public static bool HideGameUI => DeveloperOverrides.HideGameUI;

    public static bool enableBannerAds => DeveloperOverrides.EnableBannerAds;

    public static bool bannerAdsIsBottom => DeveloperOverrides.BannerAdsIsBottom;

    public static bool EnableGreenScreen => RunOptions.Current.EnableGreenScreen;

    public static string GreenScreenColor => RunOptions.Current.GreenScreenColor;

    public static bool UseLocalTime => DeveloperOverrides.UseLocalTime;

    public static bool TestIronSource => DeveloperOverrides.TestIronSource;
}
