using System.Runtime.CompilerServices;

namespace Strutnova.Kit;

/// <summary>Where the player is and what she is playing, for whoever logs events. A blank value never replaces a known one.</summary>
public sealed class Context
{
    public string? Location { get; set => field = Checked(value) ?? field; }

    public string? SongXKRid { get; set => field = Checked(value) ?? field; }

    public string? SongName { get; set => field = Checked(value) ?? field; }

    public string? SongUnlockType { get; set => field = Checked(value) ?? field; }

    public string? Reward { get; set => field = Checked(value) ?? field; }

    private static string? Checked(string? value, [CallerMemberName] string property = "")
    {
        if (!string.IsNullOrWhiteSpace(value))
        {
            return value;
        }

        Logging.LogWarning($"[Context] {property} is empty");
        return null;
    }
}
