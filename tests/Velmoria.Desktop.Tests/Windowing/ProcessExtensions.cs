using System.Diagnostics;

namespace Velmoria.Desktop.Tests;

/// <summary>Ends processes gently.</summary>
internal static class ProcessExtensions
{
    /// <summary>Asks a process to end, so that it can tidy up, and kills it only if it does not.</summary>
    public static void Terminate(this Process process)
    {
        if (process.HasExited)
            return;

        using var signal = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
            process.Kill();
        process.WaitForExit();
    }
}
