namespace Pellmoor.Games.WhackAMole;

/// <summary>A mallet that strikes bare earth, each time that its object is switched on.</summary>
public sealed class MissEffect : Component
{
    public required Figure mallet;
    public required Particles earth;

    protected override void OnEnable()
    {
        mallet.Play(MoleRig.NameSwing, loop: false);
        earth.Play();
    }
}
