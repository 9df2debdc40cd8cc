using System.Diagnostics;

namespace Strutnova.Workbench;

/// <summary>What the sink played, from the moment the recording began.</summary>
internal sealed class Recorder
{
    private readonly Process process;
    private readonly MemoryStream bytes = new();
    private readonly Task copying;

    public Recorder(Process process)
    {
        this.process = process;
        copying = process.StandardOutput.BaseStream.CopyToAsync(bytes);
    }

    /// <summary>Ends the recording, and answers its frames as interleaved left and right samples.</summary>
    public float[] Stop()
    {
        Tool.End(process);
        copying.Wait();
        process.Dispose();
        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes.GetBuffer(), 0, samples, 0, samples.Length * sizeof(float));
        return samples;
    }
}
