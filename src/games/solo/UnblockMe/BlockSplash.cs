namespace Pellmoor.Games.UnblockMe;

/// <summary>Answers a finger on a block at once: it bobs and splashes if it may be dragged, and rocks if it may not.</summary>
sealed class BlockSplash : PointerHandler
{
    const float Bob = 0.06f;
    const float RockDegrees = 3, RockSeconds = 0.3f;
    const int RockSwings = 4;

    public required SceneObject look;
    public required Particles spray;
    public required AudioClip sound;

    protected override void OnPointerDown(Touch touch)
    {
        if (!Object.Get<BlockMovement>().CanBeDragged)
        {
            look.Animate(RockSeconds, t => look.LocalAngle = RockDegrees * Easing.Wobble(t, RockSwings));
            return;
        }
        look.Punch(Bob);
        spray.Object.Position = touch.WorldPosition;
        spray.Play();
        Feedback.Play(sound);
    }
}
