namespace Pellmoor.Hub.Duels;

/// <summary>A one-shot effect that returns to its pool by itself.</summary>
public sealed class ParticleBase : Component
{
    public float timeShow = 1;

    Particles particle => Object.Get<Particles>();

    public void Show(bool isReset = false)
    {
        Object.SetActive(true);
        particle.Play();
        Delay(timeShow, Hide);
    }

    public void Hide()
    {
        particle.Pause();
        Object.Recycle();
    }
}
