/*
 * Forwards both forms of the time query to the shared KivGDK.ServerTime.
 */
namespace Strutnova.Kit;

public static partial class GDKUtils
{
    public static DateTime? GetServerTime() => KivGDK.ServerTime.GetTime();

    public static void GetServerTime(Action<DateTime?> result) => KivGDK.ServerTime.GetTime(result);
}
