using Pellmoor.App;

namespace Pellmoor.Desktop;

/// <summary>Keeps a second copy of the game from writing over the first one's saves.</summary>
static class SingleCopy
{
    /// <summary>Held until the process ends, since the runtime writes the start-up profile after everything else.</summary>
    static FolderLock? held;

    /// <summary>Refuses to start beside another copy. A folder that cannot be written is said, and the game plays on, saving nothing.</summary>
    public static FolderLock Claim(string dataFolder)
    {
        var claim = FolderLock.Take(dataFolder);
        if (claim.IsHeldElsewhere)
            throw new StartupException(claim.Trouble is { } holder ? $"Pellmoor is already running: {holder}." : "Pellmoor is already running.");
        if (claim.Trouble is { } trouble)
            Console.Error.WriteLine($"Pellmoor plays on and shows what is saved, but saves nothing, for {dataFolder} cannot be written: {trouble}");
        // The lock itself is held until the process ends; the file that stands in for it on a disk without locks goes
        // as the run ends, after which only the runtime's start-up profile is written, in this copy's own folder.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => claim.ReleaseOwnerFile();
        return held = claim;
    }
}
