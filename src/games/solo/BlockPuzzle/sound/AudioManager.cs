/*
 * Holds the stored switches for sound and music and plays the puzzle's effects. Enabling it loads
 * both switches; toggling one saves it and tells its listeners. Music is not played here:
 * BackgroundMusic listens for the music event.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The puzzle's sounds, behind switches of its own and not the hub's.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public required AudioSource audioSource;
    public AudioClip? clickSound, gameOverSound;

    public event Action<bool> OnSoundStatusChangedEvent { add => Sound.Changed += value; remove => Sound.Changed -= value; }
    public event Action<bool> OnMusicStatusChangedEvent { add => Music.Changed += value; remove => Music.Changed -= value; }

    public StoredSwitch Sound { get; } = new("isSoundEnabled");
    public StoredSwitch Music { get; } = new("isMusicEnabled");
    public bool isSoundEnabled => Sound.IsOn;
    public bool isMusicEnabled => Music.IsOn;

    public void initAudioStatus()
    {
        // Load raises Changed only for a switch that is off, since listeners can take "on" as the
        // starting state.
        Sound.Load();
        Music.Load();
    }

    public void ToggleSoundStatus() => Sound.Toggle();

    public void ToggleMusicStatus() => Music.Toggle();

    public void PlayButtonClickSound() => PlaySound(clickSound);

    public void PlayGameOverSound() => PlaySound(gameOverSound);

    public void PlaySound(AudioClip? clip)
    {
        // The switch is read when a clip is asked for, so each call follows the latest choice.
        if (isSoundEnabled) audioSource.PlayOneShot(clip);
    }

    protected override void OnEnable() => initAudioStatus();
}
