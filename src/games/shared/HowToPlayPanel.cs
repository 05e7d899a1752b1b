namespace Pellmoor.Games.Shared;

/// <summary>Pages of help at the board. The games that have them share one mark of having shown them.</summary>
public sealed class HowToPlayPanel : Component
{
    public const string SeenKey = "HowToPlay";

    /// <summary>The page number that closes the panel.</summary>
    public const int Closed = -1;

    public required SceneObject[] imageHowToPlays;
    public bool isShowHowToPlayPanel;
    public Action? OnHide;

    /// <summary>Whether turning a page, and the panel's button, sound the UI click.</summary>
    public bool Clicks { get; init; }

    /// <summary>Opens the panel unless some game has done so before.</summary>
    public void ShowFirstHowToPlayPanel()
    {
        isShowHowToPlayPanel = Preferences.GetInt(SeenKey) == 1;
        if (isShowHowToPlayPanel) return;
        Preferences.SetInt(SeenKey, 1);
        Preferences.Save();
        SetActiveHowToPlayPanel(true);
    }

    public void SetActiveHowToPlayPanel(bool flag)
    {
        Object.SetActive(flag);
        ShowOnly(0);
    }

    /// <summary>Turns to a page, or with <see cref="Closed"/> puts the panel away.</summary>
    public void HideHowToPlay(int index)
    {
        if (Clicks) Feedback.Click();
        ShowOnly(index);
        if (index != Closed) return;
        OnHide?.Invoke();
        Object.SetActive(false);
    }

    void ShowOnly(int index)
    {
        for (int page = 0; page < imageHowToPlays.Length; page++) imageHowToPlays[page].SetActive(page == index);
    }
}

/// <summary>Opens and closes the pages of help.</summary>
public class ButtonShowHowToPlay : Component
{
    public required HowToPlayPanel howToPlayPanel;

    public void ShowHowToPlayPanel()
    {
        if (howToPlayPanel.Clicks) Feedback.Click();
        howToPlayPanel.SetActiveHowToPlayPanel(!howToPlayPanel.Object.ActiveSelf);
    }

    public void SetActiveButtonShowHowToPlay(bool flag) => Object.SetActive(flag);
}
