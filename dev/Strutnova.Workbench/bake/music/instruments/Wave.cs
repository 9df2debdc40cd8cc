namespace Strutnova.Workbench.Music;

internal enum Wave
{
    Sine,
    Saw,
    Square,

    /// <summary>A sine bent by a second one that dies away quickly.</summary>
    Bell,
    Noise,
}
