/*
 * Turns one slider value between 0 and 1 into a difficulty, and shows it on the dial, the face,
 * the labels and the colours. A bus event carrying a game id opens the popup; Init keeps the id
 * and restores the last snapped position. Dragging runs OnSliderChanged alone, while letting go
 * runs OnUpMouse, which writes the snap value and refreshes through the same method. Play starts
 * the game with the difficulty selected by then.
 */
namespace Pellmoor.Hub.Modes;

/// <summary>A slider with three zones, which turns a dial of names, changes the computer's face and snaps when let go.</summary>
public sealed class PopupChooseDifficulty : PopupBase
{
    const float EasyUpTo = 0.33f, MediumUpTo = 0.66f;
    const float FaintestLabel = 0.3f;

    public required Slider slider;
    public required Faccia faccia;
    public required Renderer imageHandle, imageSliderFill, imageButtonPlay;

    /// <summary>The dial, and its rotations at the two ends.</summary>
    public required SceneObject transformDifficulty;
    public required Quaternion transformTextEasy, transformTextHard;

    public required Text[] listTexts;
    public Color colorEasy = Palette.Leaf.Main, colorMedium = Palette.Sun.Main, colorHard = Palette.Red.Main;

    /// <summary>The value to snap to. It is remembered until the game is closed.</summary>
    float valoreVoluto = 0.5f;
    MiniGameId GameId;

    public Difficolta difficoltaSelezionata { get; private set; }

    public void OnSliderChanged()
    {
        // The upper bounds belong to the lower zone: 0.33 is still easy and 0.66 still medium. A
        // value of 0.4 gives Medium and will snap to 0.5.
        float v = slider.Value;
        (difficoltaSelezionata, valoreVoluto) = v switch
        {
            <= EasyUpTo => (Difficolta.Easy, 0),
            > MediumUpTo => (Difficolta.Hard, 1),
            _ => (Difficolta.Medium, 0.5f),
        };
        faccia.GoToTime(v);

        // The ends lie 179 degrees apart, so the turn passes through 0 at v = 0.5, where MEDIUM
        // faces the front.
        transformDifficulty.LocalRotation = Quaternion.Slerp(transformTextEasy, transformTextHard, v);
        foreach (var label in listTexts)
        {
            // Rotation.X is the sine of half the tilt: a label facing the front gets 1, and one
            // tilted by 89.5 degrees gets about 0.296, just under FaintestLabel, and is hidden.
            float facing = 1 - MathF.Abs(label.Object.Rotation.X);
            label.Color = label.Color.WithAlpha(facing > FaintestLabel ? facing : 0);
        }
        // Each half of the slider is stretched to a full blend: 0.25 is halfway from easy to
        // medium, 0.75 halfway from medium to hard.
        imageHandle.Color = imageSliderFill.Color = imageButtonPlay.Color =
            v < 0.5f ? Color.Lerp(colorEasy, colorMedium, 2 * v) : Color.Lerp(colorMedium, colorHard, 2 * v - 1);
    }

    public void OnUpMouse()
    {
        // The snap values 0, 0.5 and 1 lie inside their own zones, so the refresh keeps the same
        // difficulty.
        slider.Value = valoreVoluto;
        OnSliderChanged();
    }

    public void OnButtonPlay()
    {
        MiniGameManager.Required.LoadGame(GameId, difficoltaSelezionata, false);
        Hide();
        Feedback.Click();
    }

    protected override void Init()
    {
        // The payload has to be a MiniGameId, as the cast accepts nothing else.
        GameId = (MiniGameId)data!;
        OnUpMouse();
    }

    protected override void OnEnable() => Bus.AddListener(EventName.OnShowPopupChooseDifficulty, OnShow);

    protected override void OnDisable() => Bus.RemoveListener(EventName.OnShowPopupChooseDifficulty, OnShow);

    protected override void OnAddListener() => Bus.AddListener(EventName.GotoHome, OnHide);

    protected override void OnRemoveListener() => Bus.RemoveListener(EventName.GotoHome, OnHide);
}
