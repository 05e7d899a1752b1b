namespace Pellmoor.Hub.Modes;

/// <summary>A tutorial as a streamed video, for hosts that can play one.</summary>
public sealed class PopupTutorialVideo : Component
{
    public required VideoStreaming videoStreaming;
    public required Text textNameGame;
    public required Image imageIconGame;

    public void Init(MiniGameId id)
    {
        Object.SetActive(true);
        if (MiniGames.GetMiniGameData(id) is not { } data) return;
        (textNameGame.Value, imageIconGame.Picture) = (data.gameName.ToUpperInvariant(), data.iconGame);
        videoStreaming.Show(data.tutorialVideoUrl);
    }

    public void OnButtonBack() => Object.SetActive(false);
}

/// <summary>Points a video player at an address, with its sound on an audio source.</summary>
public sealed class VideoStreaming(VideoPlayer player, AudioSource sound) : Component
{
    public void Show(string url)
    {
        if (url.Length > 0) (player.Address, player.SoundOutput) = (url, sound);
    }
}
