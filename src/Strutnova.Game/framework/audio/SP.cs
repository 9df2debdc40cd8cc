/*
 * Keeps the player's settings, open path and last known position in one cache per launch, and
 * sends commands on through the SP-prefixed calls. Init must run before OpenAudio, because the
 * player refuses to open a file until it is initialised. OpenAudio then resets what was known of
 * the previous song and hands over pitch, speed and file. Reads of volume and speed come from the
 * cache, while the position is asked of the player or extrapolated from its last answer.
 */
namespace Strutnova.Game.Framework;

/// <summary>Drives the low-latency player: clamps every value, and remembers the settings so that only changes reach it.</summary>
public static partial class SP
{
    /// <summary>How long the smoothed position is extrapolated before the library is asked again.</summary>
    public const float PP_INTERVAL = 0.1f;

    private const float LeastChange = 0.001f;
    private const float SlowestSpeed = 1;
    private const float FastestSpeed = 4;
    private const int LastLevelWithoutAudioProperties = 16;

    private static readonly PerLaunch<Cache> slot = new(() => new Cache());

    public static int sampleRate => Cached.sampleRate;

    public static int bufferSize => Cached.bufferSize;

    /// <summary>
    /// Zero stands for not known yet: the player is asked at each read until it gives a positive
    /// length, which is then kept until the file changes.
    /// </summary>
    public static float duration => Cached._duration > 0 ? Cached._duration : Cached._duration = SPGetDuration();

    public static float volume
    {
        get => Cached._volume;
        set
        {
            if (Changes(ref Cached._volume, Math.Clamp(value, 0, 1)))
            {
                SPSetVolume(Cached._volume);
            }
        }
    }

    public static float playingSpeed
    {
        get => Cached._speed;
        set
        {
            // Speeds outside 1 to 4 are pulled to the nearer end, so 0.5 plays at 1 and 6 at 4.
            if (Changes(ref Cached._speed, Math.Clamp(value, SlowestSpeed, FastestSpeed)))
            {
                SPSetPlayingSpeed(Cached._speed);
            }
        }
    }

    public static bool preservePitch
    {
        get => Cached._preservePitch;
        set
        {
            if (value != Cached._preservePitch)
            {
                SPSetPreservePitch(Cached._preservePitch = value);
            }
        }
    }

    public static float playingPosition
    {
        get => SPGetPlayingPosition();
        // Clamping to the duration means that a seek without an open file lands on 0. The target
        // is noted as well, so the smoothed position jumps with the seek.
        set => SPSeek(NotePosition(Math.Clamp(value, 0, duration)));
    }

    public static float smoothPlayingPosition
    {
        get
        {
            var elapsed = Clock.RealTime - Cached._ppTimeStamp;
            // Noted at 10 s with speed 2, a read 0.05 s later gives 10.1 without asking the
            // player. From 0.1 s on, the player is asked and its answer becomes the new base.
            return elapsed < PP_INTERVAL ? Cached._playingPosition + elapsed * Cached._speed : NotePosition(SPGetPlayingPosition());
        }
    }

    public static bool isPlaying => SPIsPlaying();

    public static bool isOpeningAudio => SPIsOpeningFile();

    public static bool isAudioError => SPIsOpenFileError();

    public static bool isReadyToPlay => SPIsFileOpenOK();

    private static Cache Cached => slot.Value;

    public static void Init(bool verboseLog)
    {
        // Logging is attached first, so that the report made by Init2 below is written too.
        if (verboseLog)
        {
            AttachNativeCallback();
            SPVerboseLog();
        }

        // Has to come before Init2, which is given the two values read here.
        ReadSampleRateBufferSize();
        Library.Init2(sampleRate, bufferSize);
    }

    /// <summary>Does nothing for a missing file, or for the one that is already open.</summary>
    public static void OpenAudio(string? path, float? setSpeed = null, bool? setPreservePitch = null)
    {
        if (path == Cached._mp3Path || !File.Exists(path))
        {
            return;
        }

        // Forgets the old song's length and position before the new one opens, or they would be
        // reported for it.
        NoteFile(path);
        // Settings left out keep their remembered values. Both are sent without a comparison, and
        // the speed goes last, so the pitch shift is worked out from the new pair.
        SPSetPreservePitch(Cached._preservePitch = setPreservePitch ?? Cached._preservePitch);
        SPSetPlayingSpeed(Cached._speed = setSpeed ?? Cached._speed);
        SPOpenFile(path);
    }

    public static void CloseAudio()
    {
        if (Cached._mp3Path is not null)
        {
            // With the path forgotten, OpenAudio accepts the same file again.
            NoteFile(null);
            SPCloseFile();
        }
    }

    public static int GetSDKLevel() => PlatformAudio.SdkLevel;

    /// <summary>A property that is missing or no number leaves its default.</summary>
    public static void ReadSampleRateBufferSize()
    {
        if (GetSDKLevel() > LastLevelWithoutAudioProperties)
        {
            Cached.sampleRate = Read(PlatformAudio.SampleRateProperty, sampleRate);
            Cached.bufferSize = Read(PlatformAudio.FramesPerBufferProperty, bufferSize);
        }

        static int Read(string property, int fallback) =>
            int.TryParse(PlatformAudio.GetProperty(property), out var value) ? value : fallback;
    }

    /// <summary>The library does not analyse songs, so every file gets the same answer.</summary>
    public static BeatInfo GetBeatInfo(string path) => new(bpm: 60, duration: 60000, firstBeat: 0);

    /// <summary>Nothing to do: the mixer falls silent by itself.</summary>
    public static void OnApplicationPause(bool isPause)
    {
    }

    private static bool Changes(ref float setting, float value)
    {
        // Compares with the last value sent, not the last one asked for, so small steps add up.
        // From 0.5, a set to 0.5006 is ignored, but 0.5012 then differs by 0.0012 and goes
        // through.
        var changes = Math.Abs(value - setting) >= LeastChange;
        setting = changes ? value : setting;
        return changes;
    }

    private static float NotePosition(float seconds)
    {
        Cached._ppTimeStamp = Clock.RealTime;
        return Cached._playingPosition = seconds;
    }

    private static void NoteFile(string? path)
    {
        Cached._mp3Path = path;
        // A zero time stamp makes the saved position look old, so the next smoothed read normally
        // asks the player.
        Cached._duration = Cached._playingPosition = Cached._ppTimeStamp = 0;
    }

    public sealed record BeatInfo(int bpm, float duration, float firstBeat);

    private sealed class Cache
    {
        public int sampleRate = 44100;
        public int bufferSize = 512;
        public string? _mp3Path;
        public float _duration;
        public float _volume = 1;
        public float _speed = 1;
        public bool _preservePitch;
        public float _playingPosition;
        public float _ppTimeStamp;
    }
}
