using System.Runtime.InteropServices;

namespace Pellmoor.Desktop;

/// <summary>
/// Linux's sound and display libraries print a complaint for each device that they try in vain. This hides them for a while.
/// </summary>
sealed partial class HushedStandardError : IDisposable
{
    const int StandardError = 2;

    readonly int saved = -1;

    public HushedStandardError()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        saved = dup(StandardError);
        dup2((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (saved < 0) return;
        dup2(saved, StandardError);
        close(saved);
    }

    [LibraryImport("libc")]
    private static partial int dup(int descriptor);

    [LibraryImport("libc")]
    private static partial int dup2(int from, int to);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
