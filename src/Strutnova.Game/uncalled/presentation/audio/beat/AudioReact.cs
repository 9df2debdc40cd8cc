namespace Strutnova.Game.Presentation;

/// <summary>Shows another of its elements whenever one frequency band of a source has been loud for long enough.</summary>
public sealed class AudioReact : Behaviour
{
    private const int Bins = 256;
    private const int WatchedBin = 128;
    private const float LevelScale = 1000;

    public AudioSource source = null!;
    public SceneObject[] Elements = [];
    public float Threshold;

    /// <summary>Counted in loud frames, not in seconds.</summary>
    public float restTime = 0.5f;

    private readonly float[] spectrum = new float[Bins];
    private int selectId;
    private float rest;

    protected override void OnFirstFrame() => rest = restTime;

    protected override void OnFrame()
    {
        source.GetSpectrum(spectrum);
        var level = spectrum[WatchedBin] * LevelScale;
        Log.Info(level + " " + Threshold);
        if (level <= Threshold)
        {
            return;
        }

        selectId = Rng.Range(0, Elements.Length);
        if (rest < restTime)
        {
            rest++;
            return;
        }

        for (var i = 0; i < Elements.Length; i++)
        {
            Elements[i].SetActive(i == selectId);
        }

        rest = 0;
    }
}
