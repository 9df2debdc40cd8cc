using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>What one house ad shows off: three pictures, the first in front. The headline is a localisation key.</summary>
public sealed record AdSubject(string Headline, Tone Tone, IReadOnlyList<Sprite> Pictures, string Caption = "")
{
    private const int Kinds = 3;
    private const int PicturesShown = 3;

    public string Pitch => Headline + "_PITCH";

    /// <summary>Heels, songs and models take turns, and each turn moves further through its catalogue.</summary>
    public static AdSubject Number(int number)
    {
        var first = number / Kinds * PicturesShown;
        return (number % Kinds) switch
        {
            0 => new("AD_HEELS", Tone.Diamond, Wardrobe(AvatarAsset.Shipped.heelAvatars, first, Icon.Heel)),
            1 => Songs(first),
            _ => new("AD_MODELS", Tone.Primary, Wardrobe(AvatarAsset.Shipped.characterAvatars, first, Icon.Dress)),
        };
    }

    private static AdSubject Songs(int first)
    {
        var catalogue = ConfigManager.Instance?.GetConfig<SongDataCollection>(ConfigName.CONFIG_SongData)?.records;
        var songs = Pick(catalogue?.DistinctBy(song => song.urlAvatar).ToList(), first).ToList();
        var covers = songs.Select(song => Cover(song) ?? Icon.Record.Sprite());
        return new("AD_SONGS", Tone.Accent, [.. covers], songs[0]?.songName ?? "");
    }

    private static Sprite? Cover(SongData? song) =>
        song == null ? null : Sprite.Load($"SingerCover/{Path.GetFileNameWithoutExtension(song.urlAvatar)}");

    private static Sprite[] Wardrobe(List<AvatarAsset.AvatarInfo>? items, int first, Icon fallback) =>
        [.. Pick(items, first).Select(item => item?.sprite ?? fallback.Sprite())];

    // An ad can be due before the catalogues have been loaded.
    private static IEnumerable<T?> Pick<T>(List<T>? items, int first)
        where T : class => Enumerable.Range(first, PicturesShown).Select(index => items is null or [] ? null : items[index % items.Count]);
}
