namespace Pellmoor.Engine.Platform;

/// <summary>
/// An entry of the preferences held as the file wrote it, so that it is written back unchanged until it is set: a kind
/// the store does not write, such as a later version may write, or a number, which may hold more digits than the
/// integer or real read from it. <paramref name="Value"/> is what it reads as, if anything.
/// </summary>
internal sealed record KeptAsWritten(string Json, object? Value = null);
