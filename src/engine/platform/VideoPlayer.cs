namespace Pellmoor.Engine.Platform;

/// <summary>The seam for a streamed video. A desktop plays none.</summary>
public sealed class VideoPlayer : Component
{
    public string Address { get; set; } = "";
    public AudioSource? SoundOutput { get; set; }
}
