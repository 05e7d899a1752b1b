namespace Pellmoor.Engine.Platform;

/// <summary>Everything that the loop takes from the world outside it. The desktop and the headless host each fill one in.</summary>
public sealed record Host
{
    public required int Seed { get; init; }
    public required TimeProvider Clock { get; init; }

    /// <summary>Where preferences and logs are kept; null keeps them in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>
    /// Why nothing can be saved in the data folder, which the player is told; null when nothing is wrong. The folder is
    /// still read, so that what is saved there is shown.
    /// </summary>
    public string? DataFolderTrouble { get; init; }

    /// <summary>
    /// Asked before each save and each line of the log: false once another copy may be writing in the data folder, and
    /// from then on nothing is saved. Throws an <see cref="IOException"/> where it cannot be told at the moment.
    /// </summary>
    public Func<bool> OwnsDataFolder { get; init; } = () => true;

    /// <summary>The mixer that a sound device drains; null plays silently.</summary>
    public Mixer? Mixer { get; init; }

    public HttpMessageHandler Network { get; init; } = new SocketsHttpHandler();
    public Action<string> OpenLink { get; init; } = _ => { };

    /// <summary>What is printed on the key at a position, in the player's keyboard layout; null for its usual name.</summary>
    public Func<Key, string?> KeyLabel { get; init; } = _ => null;

    /// <summary>A vibration motor; a desktop has none.</summary>
    public IHaptics? Haptics { get; init; }

    /// <summary>How long a frame waits for a <see cref="Worker{T}"/>. A host that outruns real time must, or it would race ahead.</summary>
    public TimeSpan WorkerPatience { get; init; }

    public int MemoryMegabytes { get; init; } = 8192;
    public string Region { get; init; } = "US";

    /// <summary>The player's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";
}
