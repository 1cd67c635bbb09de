using System.Diagnostics;

namespace Vesk.Tests;

/// <summary>A forced crash must take the real process down, which only a process of its own can show.</summary>
public sealed class ForcedCrashTests : IDisposable
{
    private readonly TempFolder m_DataDir = new();

    public void Dispose() => m_DataDir.Dispose();

    [Theory]
    [InlineData("Abort", "Forced crash")]
    [InlineData("UnhandledException", "Forced crash")]
    [InlineData("StackOverflow", "Stack overflow")]
    public async Task Each_kind_ends_the_game_before_its_next_line(string kind, string report)
    {
        CancellationToken cancel = TestContext.Current.CancellationToken;

        // In the editor build, three taps in the top right corner open the console.
        string[] script =
        [
            "wait 1", "tap btnAccept", "wait 2", "tap 1000 300", "tap 1000 300", "tap 1000 300", "wait 0.5",
            "tap console/Abort", "wait 0.2", $"tap {kind}", "wait 2", "state",
        ];
        using Process pilot = Process.Start(Pilot("run", "-", "--platform", "editor", "--data-dir", m_DataDir.Root))!;
        await pilot.StandardInput.WriteAsync(string.Join('\n', script) + '\n');
        pilot.StandardInput.Close();
        Task<string> output = pilot.StandardOutput.ReadToEndAsync(cancel);
        Task<string> errors = pilot.StandardError.ReadToEndAsync(cancel);
        try
        {
            await pilot.WaitForExitAsync(cancel).WaitAsync(TimeSpan.FromMinutes(1), cancel);
        }
        finally
        {
            pilot.Kill();
        }

        Assert.NotEqual(0, pilot.ExitCode);
        Assert.Equal("", await output);
        Assert.Contains(report, await errors, StringComparison.Ordinal);
    }

    private static ProcessStartInfo Pilot(params string[] arguments)
    {
        string host = Path.Combine(
            AppContext.BaseDirectory, "Lookbook.Pilot" + (OperatingSystem.IsWindows() ? ".exe" : ""));
        var start = new ProcessStartInfo(host, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Crashing is the point here; nobody will read a dump of it.
        start.Environment["DOTNET_DbgEnableMiniDump"] = "0";
        return start;
    }
}
