namespace Pellmoor.Games.UnblockMe;

/// <summary>The player's block: a fish that wants out of the pond.</summary>
static class FishRig
{
    public const string Idle = "Idle", Escape = "Escape";

    const string Calm = "slide-out/face-calm", Blink = "slide-out/face-blink";

    public static readonly Rig Fish = new(
        [
            new("root"),
            new("shadow", "slide-out/fish-shadow", 4, -12, "root"),
            new("tail", "slide-out/fish-tail", -108, 0, "body"),
            new("body", "slide-out/fish-body", 30, 0, "root"),
            new("fin", "slide-out/fish-fin", 10, -16, "body"),
            new("face", Calm, 0, 0, "body"),
        ],
        new Motion(Idle, 2.4f)
            .Y("body", 0, 4, 0).Turn("tail", -9, 9, -9, 9, -9).Turn("fin", 14, -14, 14, -14, 14)
            .Show("face", [.. Enumerable.Repeat(Calm, 15), Blink]),
        // It backs up for a happy wriggle where it can be seen, and then darts down the stream.
        new Motion(Escape, UnblockMeTuning.SecondsAfterClear)
            .Show("face", "slide-out/face-glad").X("root", 0, -90, -110, -100, 60, 420).Y("body", 0, 24, 0, 18, 0, 0)
            .Turn("body", 0, 10, -6, 8, 0, 0).Turn("tail", 24, -24, 24, -24, 24, -24, 24, -24, 24));
}
