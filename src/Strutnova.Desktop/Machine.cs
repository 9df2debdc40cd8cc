using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>What the desktop can tell about itself and do for the game.</summary>
internal static class Machine
{
    private const int Megabyte = 1024 * 1024;

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GraphicsContext.Title);

    /// <summary>Needs the window to be open. What a desktop does not tell keeps the value of an ordinary machine.</summary>
    public static DeviceInfo Describe()
    {
        var ordinary = new DeviceInfo();
        var locale = CultureInfo.CurrentUICulture.Name.Split('-');
        var owner = Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}");
        var refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        return ordinary with
        {
            // A digest, so that the id is stable without giving the player's name away.
            Id = Convert.ToHexStringLower(SHA256.HashData(owner), 0, 16),
            OperatingSystem = RuntimeInformation.OSDescription,
            Language = locale[0] is "" ? ordinary.Language : CultureInfo.GetCultureInfo(locale[0]).EnglishName,
            Country = locale is [_, .., { Length: 2 } region] ? region : ordinary.Country,
            ProcessorName = RuntimeInformation.ProcessArchitecture.ToString(),
            ProcessorCount = Environment.ProcessorCount,
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte),
            GraphicsName = Gl.RendererName,
            DrawsInSoftware = Gl.IsSoftware,
            MaxTextureSize = Gl.Integer(Gl.MaxTextureSize),
            RefreshRate = refreshRate > 0 ? refreshRate : ordinary.RefreshRate,
        };
    }

    /// <summary>Opens a web address in the browser. Addresses can come from the remote document, so nothing else is opened.</summary>
    public static void Browse(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            Log.Warning($"[device] no browser opened {uri}: {exception.Message}");
        }
    }
}
