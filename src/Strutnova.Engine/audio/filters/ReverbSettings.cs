namespace Strutnova.Engine;

/// <summary>A room. Levels are in hundredths of a decibel, times in seconds, frequencies in hertz.</summary>
public sealed record ReverbSettings
{
    public static readonly ReverbSettings ConcertHall = new()
    {
        Room = -400,
        RoomHF = -500,
        DecayTime = 3.6f,
        DecayHFRatio = 0.7f,
        ReflectionsLevel = -900,
        ReflectionsDelay = 0.02f,
        ReverbDelay = 0.03f,
    };

    public float DryLevel { get; init; }

    /// <summary>The level of everything that the room adds.</summary>
    public float Room { get; init; } = -600;

    /// <summary>Added to <see cref="Room"/> above <see cref="HFReference"/>.</summary>
    public float RoomHF { get; init; }

    /// <summary>Added to <see cref="Room"/> below <see cref="LFReference"/>.</summary>
    public float RoomLF { get; init; }

    public float HFReference { get; init; } = 5000;

    public float LFReference { get; init; } = 250;

    /// <summary>How long the tail takes to fall by 60 dB.</summary>
    public float DecayTime { get; init; } = 1.4f;

    /// <summary>The decay time of high frequencies, as a share of <see cref="DecayTime"/>.</summary>
    public float DecayHFRatio { get; init; } = 0.6f;

    public float ReflectionsLevel { get; init; } = -1200;

    public float ReflectionsDelay { get; init; } = 0.01f;

    public float ReverbLevel { get; init; }

    /// <summary>From the first reflections to the tail.</summary>
    public float ReverbDelay { get; init; } = 0.02f;

    /// <summary>How much each echo is smeared, in percent.</summary>
    public float Diffusion { get; init; } = 100;

    /// <summary>How closely the tail's resonances lie together, in percent.</summary>
    public float Density { get; init; } = 100;
}
