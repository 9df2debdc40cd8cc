namespace Strutnova.Kit;

/// <summary>The parameters of the frame-rate monitor's two events.</summary>
internal static class PerformanceReport
{
    public static Dictionary<string, object> OfLaunch()
    {
        var report = new Dictionary<string, object> { ["loading_time"] = Clock.RealTime, ["session"] = KivGDK.User.Session };
        AddModel(report);
        report["game_time"] = Clock.Time;
        AddHardware(report);
        return report;
    }

    public static Dictionary<string, object> Of(FrameRecorder recording)
    {
        var report = new Dictionary<string, object>
        {
            ["game_context"] = recording.context,
            ["duration"] = recording.duration,
            ["avg_fps"] = recording.avgFPS,
            ["highest_fps"] = recording.maxFPS,
            ["lowest_fps"] = recording.minFPS,
            ["fps_drop_count"] = recording.bands.isoDrop,
            ["fps_total_drop_count"] = recording.bands.totalDrop,
            ["fps_p95"] = recording.Percentile(0.95),
            ["fps_p90"] = recording.Percentile(0.90),
            ["fps_p85"] = recording.Percentile(0.85),
            ["fps_p75"] = recording.Percentile(0.75),
        };
        AddModel(report);
        foreach (var (key, value) in recording.userData ?? [])
        {
            if (!report.TryAdd(key, value))
            {
                Logging.Log($"Duplicated key: {key}");
            }
        }

        AddHardware(report);
        return report;
    }

    private static void AddModel(Dictionary<string, object> report)
    {
        report["device_name"] = Device.Info.Model;
        report["device_os_version"] = Device.Info.OperatingSystem;
    }

    private static void AddHardware(Dictionary<string, object> report)
    {
        report["system_memory_size"] = Device.Info.MemoryMegabytes;
        report["graphics_memory_size"] = Device.Info.GraphicsMemoryMegabytes;
        report["graphics_device_type"] = Device.Info.GraphicsApi;
        report["graphics_shader_level"] = Device.Info.ShaderLevel;
        report["processor_count"] = Device.Info.ProcessorCount;
        report["processor_frequency"] = Device.Info.ProcessorMegahertz;
        report["screen_width"] = Screen.Width;
        report["screen_height"] = Screen.Height;
        report["screen_refresh_rate"] = Device.Info.RefreshRate;
        report["battery_level"] = (int)Math.Round(Device.Info.BatteryLevel * 100);
    }
}
