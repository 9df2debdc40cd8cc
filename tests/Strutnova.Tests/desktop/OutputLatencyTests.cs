/*
 * Feeds request sizes to OutputLatency and checks its answer in seconds.
 */
using Strutnova.Desktop;

namespace Strutnova.Tests;

public class OutputLatencyTests
{
    [Fact]
    public void ItIsTwoOfTheLargestRecentRequestsAndForgetsOldOnes()
    {
        var latency = new OutputLatency();
        latency.Take(2048);
        foreach (var frames in new[] { 512, 300, 512, 40 })
        {
            latency.Take(frames);
        }

        Assert.Equal(2 * 2048.0 / AudioMixer.SampleRate, latency.Seconds, precision: 9);
        // Sixty-four more requests push the 2048 out of what is remembered, so the largest left is
        // 512.
        for (var request = 0; request < 64; request++)
        {
            latency.Take(request % 2 == 0 ? 512 : 300);
        }

        Assert.Equal(2 * 512.0 / AudioMixer.SampleRate, latency.Seconds, precision: 9);
    }
}
