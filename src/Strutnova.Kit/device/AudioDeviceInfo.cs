/*
 * Describes an output with its latency, which is the speaker default unless given; ToString falls
 * back to the bare type name when rawType or name is missing.
 */
namespace Strutnova.Kit;

/// <summary>An audio output and the delay it adds.</summary>
public sealed record AudioDeviceInfo(AudioDeviceType type, string? rawType, string? name, int latencyMs = AudioModule.DEFAULT_FOR_SPEAKER)
{
    public override string ToString() => string.IsNullOrEmpty(rawType) || string.IsNullOrEmpty(name)
        ? nameof(AudioDeviceInfo)
        : $"type: {type.ToString().ToLowerInvariant()} rawType:{rawType} name:{name}";
}
