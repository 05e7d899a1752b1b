using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Pellmoor.Tests.Engine;

/// <summary>strace attached to this process, answering one system call with a fault, and counting the calls it met.</summary>
sealed partial class InjectedFault : IDisposable
{
    readonly Process tracer;
    readonly string record;
    readonly string call;

    InjectedFault(Process tracer, string record, string call) => (this.tracer, this.record, this.call) = (tracer, record, call);

    public static InjectedFault? Start(string call, string fault)
    {
        if (!OperatingSystem.IsLinux()) return null;
        string record = Path.GetTempFileName();
        Process tracer;
        try
        {
            tracer = Process.Start(new ProcessStartInfo("strace",
                ["-f", "-p", $"{Environment.ProcessId}", "-e", $"trace={call}", "-e", $"inject={call}:{fault}", "-o", record])
            { RedirectStandardError = true })!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
        // It says so on standard error once every thread is held; a refusal ends it.
        for (string? line; (line = tracer.StandardError.ReadLine()) is not null;)
            if (line.Contains("attached"))
            {
                // The rest is read, so that a full pipe never holds the tracer, and with it this process.
                _ = tracer.StandardError.ReadToEndAsync();
                return new(tracer, record, call);
            }
        tracer.WaitForExit();
        tracer.Dispose();
        return null;
    }

    /// <summary>How many times the call was made while the fault lasted; known once it has ended.</summary>
    public int Calls { get; private set; }

    public void Dispose()
    {
        if (tracer.HasExited) return;
        Process.Start("kill", ["-INT", $"{tracer.Id}"])!.WaitForExit();
        tracer.WaitForExit();
        tracer.Dispose();
        Calls = File.ReadLines(record).Count(line => CallPattern().IsMatch(line) && line.Contains(call + "("));
        File.Delete(record);
    }

    /// <summary>A call as it begins, not the end of one that another thread's line cut short.</summary>
    [GeneratedRegex(@"^\d+\s+\w+\(")]
    private static partial Regex CallPattern();
}
