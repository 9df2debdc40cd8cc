/*
 * Maps texts to enumeration members through one lookup table per enumeration. Each extension
 * method only picks the type; Members builds that type's table by reflection on first use and
 * keeps it.
 */
using System.Collections.Frozen;
using System.Reflection;
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

/// <summary>Turns value texts into the typed events' enumerations. A text outside the table gives the first member.</summary>
public static class MerrinExtension
{
    extension(string text)
    {
        public MerrinInternetConnection ToInternetConnection() => Members<MerrinInternetConnection>.Find(text);

        public MerrinScreenLocation ToScreenLocation() => Members<MerrinScreenLocation>.Find(text);

        public MerrinSongUnlockType ToSongUnlockType() => Members<MerrinSongUnlockType>.Find(text);

        public MerrinSongPlayType ToSongPlayType() => Members<MerrinSongPlayType>.Find(text);

        public MerrinSongMode ToSongMode() => Members<MerrinSongMode>.Find(text);

        public MerrinAdShowFailReason ToAdShowFailReason() => Members<MerrinAdShowFailReason>.Find(text);

        public MerrinAdMediation ToAdMediation() => Members<MerrinAdMediation>.Find(text);

        public MerrinAdFormat ToAdFormat() => Members<MerrinAdFormat>.Find(text);

        public MerrinAdLocation ToAdLocation() => Members<MerrinAdLocation>.Find(text);
    }

    private static class Members<T>
        where T : struct, Enum
    {
        /// <summary>
        /// Each member needs a Value text, and no two may share one, or building the table throws.
        /// </summary>
        private static readonly FrozenDictionary<string, T> ByText = Enum.GetValues<T>()
            .ToFrozenDictionary(member => typeof(T).GetField(member.ToString())!.GetCustomAttribute<ValueAttribute>()!.sValue!);

        /// <summary>
        /// Matching is case-sensitive: "offline" gives Offline, but "Offline" isn't found and gives
        /// Online, the zero value. A null text throws.
        /// </summary>
        public static T Find(string text) => ByText.GetValueOrDefault(text);
    }
}
