using static Strutnova.Game.Foundation.EventSender;
using Key = Strutnova.Game.Foundation.FireEventKey;
using Param = Strutnova.Game.Foundation.FireEventParameter;

namespace Strutnova.Game.Foundation;

/// <summary>
/// The one place where something that happened becomes an analytics event: one operation for each, named after it.
/// Callers pass only what cannot be read from the game's state.
/// </summary>
public static partial class FireEventManager
{
    public static int current_theme => FireEventValue.Song.theme is var theme and not 0 ? theme : 1;

    private static (string, object) Theme => (Param.theme_id, current_theme);

    public static void retention(double day) => Send($"{Key.retention}{(int)day}");

    public static void gameplay_fps(string deviceRange, string deviceModel) =>
        Send(Key.gameplay_fps, (Param.device_model, deviceModel), (Param.device_range, deviceRange));

    public static void loading_start_stuck(string step, string message)
    {
        Log.Error($"[Loading] start stuck! step: {step} exception: {message}");
        Send(Key.loading_start_stuck, ("step", step), ("exception", message));
    }

    public static void loading_song_stuck(string step, string message)
    {
        var songName = FireEventValue.CurrentSongName();
        Log.Error($"[Loading] song stuck! songname: {songName} step: {step} exception: {message}");
        Send(Key.loading_song_stuck, (Param.song_name, songName), ("step", step), ("exception", message));
    }

}
