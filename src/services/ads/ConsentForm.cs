/*
 * Asks the player about advertising and stores the answer. AppOpenAdManager calls
 * UpdateInformation, then ShowFormIfRequired, and reads CanRequestAds when the callback comes.
 * That callback runs at once if there is nothing to ask, and otherwise from Answer, after a button
 * is pressed.
 */
namespace Pellmoor.Services.Ads;

/// <summary>Our own consent form. It is asked once, and only where the build's settings require it.</summary>
public sealed class ConsentForm : Component, IConsentSdk
{
    const string AnswerKey = "Pellmoor.adConsent";
    const int CanvasOrder = 910;

    readonly Widget form = new Widget("Form") { new Image { Color = Toybox.VeilColor }, new Modal() }.Inactive();
    bool isRequired;
    Action<string?>? whenAnswered;

    /// <summary>The form has no other thread.</summary>
    public bool RaisesEventsOnMainThread { set { } }

    /// <summary>
    /// Where consent is not required, the stored answer is not looked at.
    /// </summary>
    public bool CanRequestAds => !isRequired || TQPlayerPrefs.GetBool(AnswerKey);

    public static ConsentForm Build(bool isRequired)
    {
        var consent = new ConsentForm { isRequired = isRequired };
        consent.form.Add(new Widget("Card", 0, 0, 0, 0)
        {
            Toybox.Card("Paper", 0, 0, 590, 600),
            Toybox.Ribbon(Text.Outlined("VIDEOS", Toybox.TitleFont), 300),
            Toybox.Label(new Text("Some puzzles offer help in return for watching a short video. May we show advertising in them?",
                Toybox.BodyFont), 0, 110, 490, 230),
            Toybox.TextButton("AGREE", Palette.Leaf, 0, -80, () => consent.Answer(true)),
            Toybox.TextButton("NO THANKS", Palette.Stone, 0, -205, () => consent.Answer(false)),
        });
        return consent.On(Canvas.Create("Consent form", CanvasOrder).With(canvas => canvas.Add(consent.form)));
    }

    public void UpdateInformation(Action<string?> done) => done(null);

    public void ShowFormIfRequired(Action<string?> done)
    {
        whenAnswered = done;
        // The test is for the key and not its value, so a stored refusal also counts as an answer
        // and is not asked about again.
        if (isRequired && !TQPlayerPrefs.HasKey(AnswerKey)) form.SetActive(true);
        else done(null);
    }

    void Answer(bool agrees)
    {
        // Stored before the callback, because AppOpenAdManager reads CanRequestAds inside it. A
        // refusal still passes null, as it is no error.
        TQPlayerPrefs.SetBool(AnswerKey, agrees);
        form.SetActive(false);
        whenAnswered?.Invoke(null);
    }
}
