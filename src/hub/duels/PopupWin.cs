namespace Pellmoor.Hub.Duels;

/// <summary>The result of a duel, shown once with the winner's <see cref="PlayerId"/>. It then hands back to the hub.</summary>
public sealed class PopupWin : PopupBase
{
    /// <summary>How long the result shows before the hub takes over.</summary>
    public const float SecondsShown = 2;

    public required Renderer imageBackgroud;
    public required Text textWin;

    /// <summary>Null until the result is shown.</summary>
    public PlayerId? Winner => (PlayerId?)data;

    /// <summary>Raised the moment the result shows, so that the players' input of the same frame is the last that counts.</summary>
    public event Action? Shown;

    public override void Show(object? data = null, float delay = 0, Action? actionOnStart = null, Action? actionOnClose = null)
    {
        if (Winner is null) base.Show(data, delay, actionOnStart, actionOnClose);
    }

    public void SetTextWin()
    {
        var match = MiniGameManager.Required;
        imageBackgroud.Color = match.ColorOf(Winner!.Value);
        textWin.Value = (Winner switch
        {
            Sides.Red => match.is2Player ? "Red Win" : "You Win",
            Sides.Blue => match.is2Player ? "Blue Win" : "Bot Win",
            _ => "Draw",
        }).ToUpperInvariant();
    }

    public void OnHome() => MiniGameManager.Required.OnPlayerWin(Winner!.Value);

    protected override void Init()
    {
        Shown?.Invoke();
        SoundSystem.Required.PlaySoundWinMiniGame();
        SetTextWin();
        Delay(SecondsShown, OnHome);
    }
}
