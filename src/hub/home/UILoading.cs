/*
 * Plays a progress bar over a set time, then runs an optional callback and loads the home scene.
 * The bar follows timeCurve and the clock, not any measured loading work.
 */
namespace Pellmoor.Hub.Home;

/// <summary>The boot screen's timed progress bar, which ends by loading the home scene.</summary>
public sealed class UILoading : Component
{
    const float ThemeVolume = 0.5f;
    const float FullBarSeconds = 0.2f;
    const int AmpleMemoryMegabytes = 4096;

    /// <summary>Covers the part of the bar that is still to go.</summary>
    public Graphic? imageFill;
    public Text? textLoading;
    public required Curve timeCurve;
    public required float timeLoading;
    public Action? actionCompleted;

    public float Process
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            // The cover shrinks as progress grows: at 0.25 it fills 0.75 and the text reads 25.
            imageFill?.Fill = 1 - field;
            textLoading?.Value = $"{MathF.Round(field * 100)}";
        }
    }

    protected override void OnStart()
    {
        StartTask(Load());
        MusicSystem.Required.SetMusicVolume(ThemeVolume);
        MusicSystem.Required.PlayDefaultThemeMusic();
        Time.TargetFrameRate = Device.MemoryMegabytes < AmpleMemoryMegabytes ? 30 : UIHome.FrameRate;
    }

    IEnumerable<Wait> Load()
    {
        // A timeLoading of zero skips the loop, and with it the division.
        for (float t = 0; t < timeLoading; t += Time.Delta)
        {
            Process = timeCurve.Evaluate(t / timeLoading);
            yield return Wait.EndOfFrame;
        }
        // The last step of the loop falls short of the full time, so the end is set outright.
        Process = 1;
        yield return Wait.Seconds(FullBarSeconds);
        actionCompleted?.Invoke();
        yield return Wait.NextFrame;
        Stage.Load(LoadSceneManager.nameSceneHome);
    }
}
