/*
 * Runs NativeErrorOutput.Capture around two kinds of writing to the error output, and checks that
 * just the lines written through the descriptor are returned and that the descriptor is restored.
 */
using Strutnova.Desktop;

namespace Strutnova.Tests;

public class NativeErrorOutputTests
{
    private const string ErrorOutput = "/proc/self/fd/2";

    // Opening the error output by its name writes to it as native code does, past the terminal's writer.
    [Fact]
    public void WhatNativeCodeWritesToTheErrorOutputIsSetAsideAndTheOutputIsGivenBack()
    {
        // The link's target tells what descriptor 2 is attached to, so comparing it before and
        // after shows whether it was put back.
        var before = File.ResolveLinkTarget(ErrorOutput, returnFinalTarget: false)?.FullName;

        var lines = NativeErrorOutput.Capture(() =>
        {
            Console.Error.WriteLine("a line of the game's own, which stays on the terminal");
            using var output = new StreamWriter(new FileStream(ErrorOutput, FileMode.Append));
            output.Write("ALSA lib pcm.c:2666:(snd_pcm_open_noupdate) Unknown PCM default\nALSA lib confmisc.c: cannot find card '0'\n");
        });

        Assert.Equal(
            ["ALSA lib pcm.c:2666:(snd_pcm_open_noupdate) Unknown PCM default", "ALSA lib confmisc.c: cannot find card '0'"], lines);
        Assert.Equal(before, File.ResolveLinkTarget(ErrorOutput, returnFinalTarget: false)?.FullName);
    }
}
