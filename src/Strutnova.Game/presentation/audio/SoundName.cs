namespace Strutnova.Game.Presentation;

/// <summary>The names under which the game's effects are cached, which are also their file names.</summary>
public static class SoundName
{
    public const string ButtonClick = "ButtonSound";
    public const string CollectHeels = "collectheels";
    public const string CollectDiamond = "collectdiamond";
    public const string SlidingPrefix = "slide_";
    public const string DropHeel = "hitobstacle";
    public const string SFXendgame = "SFXendgame";
    public const string SFXendgameYatch = "SFXendgameYatch";
    public const string ButtonClick_Play = "click_play";
    public const string Death = "death";
    public const string Death2 = "death2";
    public const string Click_Unlock = "click_unlock";
    public const string After_Random = "after_random";
}
