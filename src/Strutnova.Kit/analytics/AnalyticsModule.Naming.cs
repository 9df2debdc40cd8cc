/*
 * Checks and rewrites the names of events and parameters. NormalizeKeyString does the work for
 * both: it drops illegal characters, makes the name start with a letter, replaces reserved
 * prefixes and cuts the length, in that order. In a dry run the name stays as it is and the
 * complaints are gathered in a pooled builder, which the callers log and give back.
 */
using System.Collections.Frozen;
using System.Text;

namespace Strutnova.Kit;

public sealed partial class AnalyticsModule
{
    private const int MaxNameLength = 40;

    /// <summary>
    /// No replacement starts with a reserved prefix itself, so one pass over the list is enough.
    /// </summary>
    private static readonly KeyValuePair<string, string>[] reservedPrefixes =
        [new("firebase_", "frb_"), new("google_", "ggl_"), new("ga_", "gga_")];

    private static readonly FrozenSet<string> reservedEvents =
    [
        "ad_activeview", "ad_click", "ad_exposure", "ad_query", "ad_reward", "adunit_exposure", "app_background", "app_clear_data",
        "app_exception", "app_remove", "app_store_refund", "app_store_subscription_cancel", "app_store_subscription_convert",
        "app_store_subscription_renew", "app_update", "app_upgrade", "dynamic_link_app_open", "dynamic_link_app_update",
        "dynamic_link_first_open", "error", "first_open", "first_visit", "in_app_purchase", "notification_dismiss",
        "notification_foreground", "notification_open", "notification_receive", "os_update", "session_start",
        "session_start_with_rollout", "user_engagement",
    ];

    private readonly GDKPool<StringBuilder> sbPool = new(3);

    /// <summary>Brings a name into the form that analytics services accept; a dry run only says what is wrong with it.</summary>
    public void NormalizeKeyString(ref string key, StringBuilder? warningLog, bool dryRun)
    {
        // A blank name is left as it is, in a real run too, as there is nothing to build a name
        // from.
        if (string.IsNullOrWhiteSpace(key))
        {
            Logging.LogWarning(" - Name should not be empty");
            return;
        }

        // Null outside a dry run or with logging off; the calls below then skip building their
        // messages altogether.
        var complaints = dryRun && KivGDK.logLevel != LogLevel.None ? warningLog : null;
        var name = KeepLegalCharacters(key.Trim(), complaints);
        // A name of illegal characters only, such as "!!!", is empty by now, and name[0] would
        // throw. "1st-level up" arrives as "1st_level_up" and becomes "E1st_level_up".
        if (name.Length > 0 && !char.IsAsciiLetter(name[0]))
        {
            name = "E" + name;
            complaints?.Append($" - Name must start with a letter: <{key}>");
        }

        foreach (var prefix in reservedPrefixes)
        {
            if (name.StartsWith(prefix.Key, StringComparison.Ordinal))
            {
                name = prefix.Value + name[prefix.Key.Length..];
                complaints?.Append($" - <{key}> starts with reserved prefix <{prefix}>\n");
            }
        }

        // Cut last, because a replaced prefix can lengthen the name: "ga_" with 37 more characters
        // is 40 long, but 41 as "gga_".
        if (name.Length > MaxNameLength)
        {
            name = name[..MaxNameLength];
            complaints?.Append($" - Name is too long ({key.Length} > 40): <{key}> \n");
        }

        if (!dryRun)
        {
            key = name;
        }
    }

    public void NormalizeEventName(ref string eventName, bool dryRun)
    {
        // Cleared on being taken out, since builders go back with their text still in them.
        var complaints = sbPool.Get().Clear();
        NormalizeKeyString(ref eventName, complaints, dryRun);
        // Reserved names are only complained about, never changed. The test sees the normalized
        // name in a real run and the given one in a dry run.
        if (reservedEvents.Contains(eventName))
        {
            complaints.Append($" - EventName <{eventName}> is reserved and should not be used");
        }

        if (dryRun && complaints.Length > 0)
        {
            Logging.LogWarningOnce($"NormalizeEventName <{eventName}> warnings:\n{complaints}\n", $"NormalizeEventName<{eventName}>");
        }

        sbPool.Return(complaints);
    }

    internal void NormalizeParamKey(string eventName, ref string key)
    {
        var complaints = sbPool.Get().Clear();
        // With normalizing on, the key is rewritten and no complaints are gathered; with it off,
        // the key stays and the warning below names what is wrong.
        NormalizeKeyString(ref key, complaints, dryRun: !Settings.normalizeEventName);
        if (complaints.Length > 0)
        {
            Logging.LogWarningOnce($"Warning for event <{eventName}>, param <{key}>:\n{complaints}", $"NormalizeParamKey <{eventName}>");
        }

        sbPool.Return(complaints);
    }

    private static string KeepLegalCharacters(string name, StringBuilder? complaints)
    {
        if (name.All(IsLegal))
        {
            return name;
        }

        complaints?.Append(" - Name may only contain alphanumeric characters and underscores");
        // Hyphens and spaces become underscores before the filter, which would otherwise drop them
        // and join the words: "level-up 2!" gives "level_up_2".
        return string.Concat(name.Replace('-', '_').Replace(' ', '_').Where(IsLegal));

        static bool IsLegal(char character) => character == '_' || char.IsAsciiLetterOrDigit(character);
    }
}
