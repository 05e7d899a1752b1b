namespace Pellmoor.Games.TapMatch;

/// <summary>Shown when the tray is full: try again, or go home.</summary>
public sealed class PopupSaveMe : PopupBase
{
    public void _OnButtonSaveMe()
    {
        Feedback.Click();
        MiniGameManager.Required.ShowInterAds(ReStart);
    }

    public void _OnButonHome()
    {
        Feedback.Click();
        MiniGameManager.Required.LoadHome();
    }

    public void ReStart()
    {
        TapMatchManager.Required.OnReStart();
        Hide();
    }
}

/// <summary>The button of the popup after the last level: it starts again from the first.</summary>
public sealed class OkayButton : Component
{
    public void ListenerMethod()
    {
        StaticVariables.CurrentTapMatchLevel = 1;
        TapMatchUiManager.Required.finishedGamePopup.Hide();
        TapMatchManager.Required.OnReStart();
        TapMatchUiManager.Required.ShowLevel();
        Feedback.Click();
    }

    protected override void OnEnable() => Object.Get<Button>().Clicked += ListenerMethod;

    protected override void OnDisable() => Object.Get<Button>().Clicked -= ListenerMethod;
}

/// <summary>A result panel that offers the same level again.</summary>
public sealed class TapMatchResultPopup : Component
{
    public required Button btnReplay, btnHome;

    protected override void OnStart()
    {
        btnReplay.Clicked += TapMatchManager.Required.OnReStart;
        btnHome.Clicked += Feedback.Click;
    }
}

/// <summary>A result panel that offers the next level.</summary>
public sealed class TapMatchLevelCompletedPopup : Component
{
    public required Button btnNextLevel;

    protected override void OnStart() => btnNextLevel.Clicked += TapMatchManager.Required.NextLevel;
}

/// <summary>Introduces the boosters: each of its buttons gives one free use, and unlocks that booster on the bar.</summary>
public sealed class TapMatchTurtorialPopup : Component
{
    public required Button btn_BackTurtorial, btn_SuggestTurtorial, btn_SuffleTurtorial;
    public required SceneObject[] buttonTurtorialPrefab;
    public required Text txtTurtorial;

    public void ActiveTurtorialButton(int index) => buttonTurtorialPrefab[index].SetActive(true);

    public void SetTurtorialText(string text) => txtTurtorial.Value = text;

    protected override void OnStart()
    {
        var (ui, bar) = (TapMatchUiManager.Required, TapMatchFeaturePopUp.Required);
        Bind(btn_BackTurtorial, ui.SubmitBackPopup, bar.btn_Back);
        Bind(btn_SuggestTurtorial, ui.SubmitSuggestPopup, bar.btn_Suggest);
        Bind(btn_SuffleTurtorial, ui.SubmitSufflePopup, bar.btn_Suffle);

        void Bind(Button button, Action booster, Button onBar) => button.Clicked += () =>
        {
            button.Object.SetActive(false);
            booster();
            bar.EnableButton(onBar, true);
        };
    }
}
