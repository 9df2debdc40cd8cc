/*
 * Puts audio filters on a channel's source, retunes them and takes them off. The Apply methods
 * hand a small setter to ApplyFilter, which looks up the source and gets or creates the filter;
 * the reverb overloads reach it through ApplyRoom. No list of filters is kept here, since the
 * source holds them. Removal picks the filter type from FilterEnum.
 */
namespace Strutnova.Game.Framework;

public partial class SoundManagerBase
{
    public const int ConcertHallPreset = 8;
    public const int UserDefinedPreset = 27;

    /// <summary>
    /// The numbers also serve as row numbers in SoundDebugPanel, so reordering the members moves
    /// its buttons.
    /// </summary>
    public enum FilterEnum
    {
        LOWPASS,
        HIGHPASS,
        DISTORTION,
        ECHO,
        CHORUS,
        REVERB,
    }

    public void ApplyLowpass(int channelId, float to) => ApplyFilter<LowPassFilter>(channelId, filter => filter.CutoffFrequency = to);

    public void ApplyHighpass(int channelId, float to) => ApplyFilter<HighPassFilter>(channelId, filter => filter.CutoffFrequency = to);

    /// <summary>
    /// The level is held within 0 to 1: 1.5 becomes 1, and -2 becomes 0.
    /// </summary>
    public void ApplyDistortion(int channelId, float to) =>
        ApplyFilter<DistortionFilter>(channelId, filter => filter.Level = Math.Clamp(to, 0, 1));

    /// <summary>
    /// The values are matched by position, so this order must follow EchoParam's. Swapping two of
    /// the floats would still compile and set the wrong properties.
    /// </summary>
    public void ApplyEcho(int channelId, EchoParam to) => ApplyFilter<EchoFilter>(channelId, filter =>
        (filter.Delay, filter.DecayRatio, filter.DryMix, filter.WetMix) = to);

    /// <summary>
    /// Matched by position as well: the seven properties must stay in ChorusParam's order.
    /// </summary>
    public void ApplyChorus(int channelId, ChorusParam to) => ApplyFilter<ChorusFilter>(channelId, filter =>
        (filter.DryMix, filter.WetMix1, filter.WetMix2, filter.WetMix3, filter.Delay, filter.Rate, filter.Depth) = to);

    /// <summary>
    /// The caller's own preset is overwritten, because under any other number ToSettings would
    /// ignore the values passed in.
    /// </summary>
    public void ApplyReverb(int channelId, ReverbParam to) => ApplyRoom(channelId, to with { reverbPreset = UserDefinedPreset });

    /// <summary>Any preset but the concert hall gives an ordinary room.</summary>
    public void ApplyReverb(int channelId, int preset) => ApplyRoom(channelId, new ReverbParam { reverbPreset = preset });

    public void RemoveFilter(int channelId, FilterEnum filterEnum)
    {
        if (GetAudioSource(channelId) is { } source)
        {
            // The last arm takes REVERB and any value without an arm of its own, so a new member
            // must get one or it would remove the reverb instead.
            Action remove = filterEnum switch
            {
                FilterEnum.LOWPASS => source.RemoveFilter<LowPassFilter>,
                FilterEnum.HIGHPASS => source.RemoveFilter<HighPassFilter>,
                FilterEnum.DISTORTION => source.RemoveFilter<DistortionFilter>,
                FilterEnum.ECHO => source.RemoveFilter<EchoFilter>,
                FilterEnum.CHORUS => source.RemoveFilter<ChorusFilter>,
                _ => source.RemoveFilter<ReverbFilter>,
            };
            remove();
        }
    }

    /// <summary>
    /// Walks the whole enum and relies on RemoveFilter accepting filters that were not applied.
    /// </summary>
    public void RemoveAllFilters(int channelId) => Array.ForEach(Enum.GetValues<FilterEnum>(), filter => RemoveFilter(channelId, filter));

    /// <summary>
    /// The settings are replaced as a whole, so nothing of an earlier preset is left behind.
    /// </summary>
    private void ApplyRoom(int channelId, ReverbParam to) =>
        ApplyFilter<ReverbFilter>(channelId, filter => filter.Settings = to.ToSettings());

    /// <summary>
    /// A filter already on the source is reused, so applying the same kind twice retunes one
    /// instance instead of stacking a second.
    /// </summary>
    private void ApplyFilter<T>(int channelId, Action<T> set)
        where T : class, IAudioFilter, new()
    {
        if (GetAudioSource(channelId) is { } source)
        {
            set(source.GetFilter<T>() ?? source.AddFilter(new T()));
        }
    }

    public readonly record struct EchoParam(float delay, float decayRatio, float dryMix, float wetMix);

    public readonly record struct ChorusParam(
        float dryMix, float wetMix1, float wetMix2, float wetMix3, float delay, float rate, float depth);

    /// <summary>In the units of <see cref="ReverbSettings"/>. Only the user-defined preset reads the other values.</summary>
    public readonly record struct ReverbParam(
        float hfReference, float density, float diffusion, float reverbDelay, float reverbLevel, float reflectionsDelay,
        float reflectionsLevel, float decayHFRatio, float decayTime, float roomHF, float room, float dryLevel, int reverbPreset,
        float roomLF, float lfReference)
    {
        /// <summary>
        /// Preset 8 gives the concert hall and 27 copies the fields, while any other number, such
        /// as 3, gives default settings and drops the fields.
        /// </summary>
        public ReverbSettings ToSettings() => reverbPreset switch
        {
            ConcertHallPreset => ReverbSettings.ConcertHall,
            UserDefinedPreset => new ReverbSettings
            {
                HFReference = hfReference,
                Density = density,
                Diffusion = diffusion,
                ReverbDelay = reverbDelay,
                ReverbLevel = reverbLevel,
                ReflectionsDelay = reflectionsDelay,
                ReflectionsLevel = reflectionsLevel,
                DecayHFRatio = decayHFRatio,
                DecayTime = decayTime,
                RoomHF = roomHF,
                Room = room,
                DryLevel = dryLevel,
                RoomLF = roomLF,
                LFReference = lfReference,
            },
            _ => new ReverbSettings(),
        };
    }
}
