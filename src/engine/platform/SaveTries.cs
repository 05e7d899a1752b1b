namespace Pellmoor.Engine.Platform;

/// <summary>
/// The tries at a save that the disk refuses, as the log tells of them: each new reason once, and the count of tries once
/// a save goes through or the game ends, so that a disk refusing for minutes costs a few lines.
/// </summary>
internal sealed class SaveTries(string what)
{
    string? failure;
    int failed;

    public void Failed(string reason)
    {
        failed++;
        if (reason == failure) return;
        Log.Warning(failure is null
            ? $"The {what} could not be saved, and are tried again until they are: {reason}"
            : $"The {what} could still not be saved, after {Count(failed - 1)}, now because: {reason}");
        failure = reason;
    }

    public void Succeeded()
    {
        if (failure is null) return;
        Log.Warning($"The {what} are saved again, after {Count(failed)} that failed.");
        (failure, failed) = (null, 0);
    }

    /// <summary>Said when the game ends with changes that never reached the disk.</summary>
    public void GaveUp() =>
        Log.Warning($"The last changes to the {what} were never saved; {Count(failed)} failed, the last because: {failure}");

    static string Count(int tries) => tries == 1 ? "1 try" : $"{tries} tries";
}
