/*
 * Pages through a list of pictures and texts, with ShowPage as the one place that changes the page
 * and sets the buttons to suit. Next blinks to invite a tap until the last page is reached, where
 * it gives way to OK. OK closes the tutorial, rewinds it and, the first time, leads on to the
 * choice of mode.
 */
namespace Pellmoor.Games.SnakeAndLadder;

/// <summary>The pages of a tutorial at the board, for a scene with its own popups. OK waits for the last page.</summary>
public sealed class CanvasTutorial : Component
{
    const float BlinkDelay = 2, BlinkSeconds = 1, BlinkScale = 1.2f;

    public required Button btnNext, btnBack, btnOk;
    public required Image imageTutorial;
    public required Text textTutorial;
    public required Tutorial[] tutorial;

    public int currentIndex { get; private set; }

    bool IsOnLastPage => currentIndex == tutorial.Length - 1;

    /// <summary>
    /// Looks up the current page's term again, so it can refresh the text without turning the page.
    /// </summary>
    public void OnLocalizeEventListener() => textTutorial.Value = Terms.Get(tutorial[currentIndex].textTutorial);

    protected override void OnEnable()
    {
        ShowPage(currentIndex);
        btnBack.Object.SetActive(false);
        RestartBlink();
    }

    protected override void OnStart()
    {
        btnNext.Clicked += OnNext;
        btnBack.Clicked += OnBack;
        btnOk.Clicked += OnOk;
    }

    void OnNext()
    {
        ShowPage(currentIndex + 1);
        if (IsOnLastPage) StopBlink();
        else RestartBlink();
    }

    /// <summary>
    /// Away from the first page the blink is left as it was, so stepping back from the last page to
    /// a middle one leaves Next still.
    /// </summary>
    void OnBack()
    {
        ShowPage(currentIndex - 1);
        if (currentIndex == 0) RestartBlink();
    }

    void OnOk()
    {
        CanvasManager.Required.tutorialModePopup.Hide();
        ShowPage(0);
        // The flag is false until the first OK, which opens the mode chooser and sets it. Later
        // calls just close the tutorial.
        if (StaticVariables.IsShowSnakeAndLadderTutorial) return;
        CanvasManager.Required.chooseModePopup.Show();
        StaticVariables.IsShowSnakeAndLadderTutorial = true;
    }

    /// <summary>
    /// Clamping keeps the index within the pages, but there must be at least one: an empty array
    /// makes the upper bound -1 and Math.Clamp throws.
    /// </summary>
    void ShowPage(int index)
    {
        currentIndex = Math.Clamp(index, 0, tutorial.Length - 1);
        imageTutorial.Picture = tutorial[currentIndex].spriteTutorial;
        OnLocalizeEventListener();
        btnBack.Object.SetActive(currentIndex > 0);
        btnNext.Object.SetActive(!IsOnLastPage);
        btnOk.Interactable = IsOnLastPage;
    }

    /// <summary>
    /// Stops the old blink first, so that tweens do not pile up and the new one starts from full
    /// size.
    /// </summary>
    void RestartBlink()
    {
        StopBlink();
        btnNext.Object.ScaleTo(BlinkScale, BlinkSeconds).After(BlinkDelay).Looped(kind: LoopKind.Yoyo);
    }

    void StopBlink()
    {
        btnNext.Object.KillTweens();
        // Killing a tween leaves the button at whatever size it had reached, so the scale is put
        // back by hand.
        btnNext.Object.Scale = Vector2.One;
    }

    /// <summary>A page: its picture, and the term of its text.</summary>
    public sealed record Tutorial(Picture? spriteTutorial, string textTutorial);
}
