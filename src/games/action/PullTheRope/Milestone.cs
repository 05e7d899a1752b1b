namespace Pellmoor.Games.PullTheRope;

/// <summary>A bank of the stream. A puller who is dragged onto it gives a point to the bank's side.</summary>
public sealed class Milestone : Component
{
    public const string tagPlayer = "Player";

    /// <summary>Lights up in the colour of the side that scored.</summary>
    public required Renderer image;

    public required Particles splash;

    /// <summary>The side that scores here.</summary>
    public required PlayerId Type { get; init; }

    public void ResetMilestone() => image.Enabled = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != tagPlayer || image.Enabled) return;
        (image.Color, image.Enabled) = (MiniGameManager.Required.ColorOf(Type), true);
        splash.Play();
        PullTheRopeManager.Required.SetPlayersWin(Type);
    }
}
