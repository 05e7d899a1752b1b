using System.Runtime.InteropServices;

namespace Pellmoor.Desktop;

/// <summary>
/// Pictures are made on many threads and freed on one. Left to itself, the GNU C library keeps the holes that this leaves
/// and the process grows by a megabyte with each game; these two settings make it give them back.
/// </summary>
public static partial class NativeHeap
{
    const int MapThresholdSetting = -3, MostArenasSetting = -8;
    const int MapThresholdBytes = 64 * 1024;

    /// <summary>Call it before any thread is started.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _)) return;
        mallopt(MapThresholdSetting, MapThresholdBytes);
        mallopt(MostArenasSetting, 1);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int setting, int value);
}
