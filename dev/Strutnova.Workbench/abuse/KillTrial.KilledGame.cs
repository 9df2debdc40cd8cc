/*
 * Runs one game in a child process and turns what it prints into facts that the trial can check.
 * The constructor starts the process, and Take queues its lines as they arrive; marks, saves and
 * faults are worked out from that queue whenever they are asked for. The trial waits for ready,
 * then for some saves, and then kills by one of the routes that end in Kill. Kill disposes of the
 * process, so afterwards only the queue and the stopwatch may be read.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Strutnova.Workbench;

public static partial class KillTrial
{
    /// <summary>One game in a process of its own, and what it has printed.</summary>
    private sealed class KilledGame
    {
        private readonly Process process;
        private readonly Stopwatch lived = Stopwatch.StartNew();
        /// <summary>
        /// Filled by the callbacks of both output streams while the trial's thread reads it, hence
        /// a concurrent queue.
        /// </summary>
        private readonly ConcurrentQueue<string> lines = new();
        private readonly ManualResetEventSlim ready = new();
        private readonly string folder;
        private readonly HashSet<string> scratchBefore;

        public KilledGame(string folder, int seed)
        {
            this.folder = folder;
            // Taken before the process starts, so that leftovers of an earlier kill in the same
            // folder are not counted as this game's unfinished writes.
            scratchBefore = [.. ScratchFiles()];
            string[] arguments = [typeof(KillTrial).Assembly.Location, "abuse", "play-and-save", folder, seed.ToString()];
            process = new Process
            {
                StartInfo = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true },
            };
            process.OutputDataReceived += (_, line) => Take(line.Data);
            process.ErrorDataReceived += (_, line) => Take(line.Data is null ? null : $"fault {line.Data}");
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public TimeSpan Lived => lived.Elapsed;

        public string Output => string.Join('\n', lines.TakeLast(10));

        /// <summary>
        /// The number after the prefix, so "saved 12" gives 12; without any save it is 0, which no
        /// mark can be older than.
        /// </summary>
        public int LastSavedMark => lines.Where(line => line.StartsWith("saved ", StringComparison.Ordinal))
            .Select(line => int.Parse(line["saved ".Length..])).DefaultIfEmpty(0).Max();

        public int Saves => lines.Count(line => line.StartsWith("saved ", StringComparison.Ordinal));

        public List<string> Faults => [.. lines.Where(line => line.StartsWith("fault ", StringComparison.Ordinal)).Select(line => line[6..])];

        /// <summary>
        /// Index 0 is the ready signal; an exit gives 1 and a timeout another value, so both come
        /// out as false.
        /// </summary>
        public bool WaitUntilReady() => WaitHandle.WaitAny([ready.WaitHandle, ExitHandle()], BootPatience) == 0;

        public void WaitForSaves(int count) => SpinWait.SpinUntil(() => Saves >= count || process.HasExited, SavePatience);

        /// <summary>Kills as soon as a file of the game is being written, or after some seconds without one.</summary>
        /// <returns>Whether the kill left a write unfinished.</returns>
        public bool KillWhileWriting(Random random)
        {
            var patience = Stopwatch.StartNew();
            var limit = TimeSpan.FromSeconds(1 + (random.NextDouble() * 4));
            while (patience.Elapsed < limit && !ScratchFiles().Any(file => !scratchBefore.Contains(file)))
            {
                Thread.SpinWait(200);
            }

            // A random short spin lets the kill fall at different points of the write.
            Thread.SpinWait(random.Next(2000));
            return Kill();
        }

        public bool KillAfter(Random random)
        {
            Thread.Sleep(random.Next(3000));
            return Kill();
        }

        /// <returns>Whether the kill left a write unfinished.</returns>
        public bool Kill()
        {
            if (process.HasExited)
            {
                lines.Enqueue($"fault The game ended by itself with {process.ExitCode}");
            }
            else
            {
                process.Kill();
            }

            // Without a time limit this also waits for the redirected output to end, so the last
            // saves and faults are queued before anyone counts them.
            process.WaitForExit();
            var left = ScratchFiles().Any(file => !scratchBefore.Contains(file));
            // A killed game cannot clear away the data folder it announced at its start, so that
            // is done here.
            foreach (var line in lines.Where(line => line.StartsWith("scratch ", StringComparison.Ordinal)))
            {
                Directory.Delete(line["scratch ".Length..], recursive: true);
            }

            process.Dispose();
            return left;
        }

        // Each unfinished write of the game leaves one of these.
        private IEnumerable<string> ScratchFiles() => Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories);

        private WaitHandle ExitHandle()
        {
            var exited = new ManualResetEvent(false);
            process.EnableRaisingEvents = true;
            process.Exited += (_, _) => exited.Set();
            // The process may have ended before the handler was attached, and the wait would then
            // run to its full patience.
            if (process.HasExited)
            {
                exited.Set();
            }

            return exited;
        }

        private void Take(string? line)
        {
            // Null marks the end of a stream.
            if (line is null)
            {
                return;
            }

            lines.Enqueue(line);
            if (line == "ready")
            {
                ready.Set();
            }
        }
    }
}
