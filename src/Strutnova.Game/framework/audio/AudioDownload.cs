namespace Strutnova.Game.Framework;

/// <summary>Reads a web request's answer as sound.</summary>
public static class AudioDownload
{
    /// <summary>Null when the request failed or its answer is no sound.</summary>
    public static AudioClip? Clip(this WebRequest request, string name = "") =>
        request.Succeeded ? AudioClip.FromBytes(request.Data, name) : null;
}
