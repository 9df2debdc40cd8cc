namespace Strutnova.Kit;

/// <summary>The platform's view of the audio output, which on a phone is the class <see cref="AndroidClass"/>.</summary>
public interface IAudioRouteSource
{
    const string AndroidClass = "com.quillane.audio.GDKAudioDeviceDetector";

    /// <summary>From now on, report changes and interruptions to the detector, on the main thread.</summary>
    void registerEvents(AudioDeviceDetector detector);

    /// <summary>The current output, as its name, a semicolon and the platform's word for its type.</summary>
    string getAudioInfo();
}
