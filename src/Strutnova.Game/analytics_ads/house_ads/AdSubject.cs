namespace Strutnova.Game.AnalyticsAds;

/// <summary>What one house ad shows off. The headline and the pitch are localisation keys.</summary>
public sealed record AdSubject(string Headline, string Pitch, string Name, Icon Emblem, Tone Tone, IReadOnlyList<Sprite> Pictures)
{
    private const int Kinds = 3;
    private const int PicturesShown = 3;

    /// <summary>Songs, models and heels take turns, and each turn moves further through its catalogue.</summary>
    public static AdSubject Number(int number)
    {
        var first = number / Kinds * PicturesShown;
        return (number % Kinds) switch
        {
            0 => new("AD_HEELS", "AD_HEELS_PITCH", "", Icon.Heel, Tone.Diamond, Wardrobe(AvatarAsset.Shipped.heelAvatars, first, Icon.Heel)),
            1 => Songs(first),
            _ => new("AD_MODELS", "AD_MODELS_PITCH", "", Icon.Dress, Tone.Primary, Wardrobe(AvatarAsset.Shipped.characterAvatars, first, Icon.Dress)),
        };
    }

    private static AdSubject Songs(int first) => new("AD_SONGS", "AD_SONGS_PITCH", "", Icon.Note, Tone.Accent, Wardrobe(null, first, Icon.Record));

    private static Sprite[] Wardrobe(List<AvatarAsset.AvatarInfo>? items, int first, Icon fallback) =>
    [
        .. Enumerable.Range(first, PicturesShown)
            .Select(index => (items is { Count: > 0 } ? items[index % items.Count].sprite : null) ?? fallback.Sprite()),
    ];
}
