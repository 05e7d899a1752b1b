namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The puzzle's tune, which follows its music switch.</summary>
public sealed class BackgroundMusic : Singleton<BackgroundMusic>
{
    const float StartDelay = 1;

    public required AudioClip BGMusicMain;
    public required AudioSource CurrentAudioSource;

    public void StartBGMusic()
    {
        if (!AudioManager.Required.isMusicEnabled || CurrentAudioSource.IsPlaying) return;
        (CurrentAudioSource.Clip, CurrentAudioSource.Loop) = (BGMusicMain, true);
        CurrentAudioSource.Play();
    }

    public void PauseBGMusic() => CurrentAudioSource.Pause();

    /// <summary>Goes on from the pause, or from the start when the visit began with the music off.</summary>
    public void ResumeBGMusic()
    {
        CurrentAudioSource.Resume();
        StartBGMusic();
    }

    public void OnMusicStatusChangedEvent(bool isOn)
    {
        if (isOn) ResumeBGMusic();
        else PauseBGMusic();
    }

    protected override void OnStart() => Delay(StartDelay, StartBGMusic);

    protected override void OnEnable() => AudioManager.Required.OnMusicStatusChangedEvent += OnMusicStatusChangedEvent;

    protected override void OnDisable() => AudioManager.Required.OnMusicStatusChangedEvent -= OnMusicStatusChangedEvent;
}
