namespace Strutnova.Engine;

/// <summary>How long the picture takes to travel from one named virtual camera to another. A pair without an entry is a cut.</summary>
public sealed class BlendTable
{
    /// <summary>Stands for every camera that has no entry of its own.</summary>
    public const string AnyCamera = "*";

    private readonly Dictionary<(string From, string To), float> seconds = [];

    public float this[string from, string to]
    {
        get => seconds.TryGetValue((from, to), out var time) ? time : seconds.GetValueOrDefault((AnyCamera, to));
        set => seconds[(from, to)] = value;
    }
}
