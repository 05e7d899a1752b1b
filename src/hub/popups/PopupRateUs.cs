/*
 * Takes one rating per showing and then thanks the player. Build wires each star to RateStar,
 * which records the rating, lights the stars and hides the popup. The thanks popup is opened by
 * the close action, once the hide has completed. Init clears the stars and the guard for the next
 * showing.
 */
namespace Pellmoor.Hub.Popups;

/// <summary>Asks for one to five stars. Five open the store page.</summary>
public sealed class PopupRateUs : PopupBase
{
    const int StarCount = 5;
    const float SecondsPerStar = 0.2f;

    public required Picture spriteStarOff, spriteStarOn;
    public required Image[] lstImageStars;
    public required PopupBase popupThankForRating;

    bool hasRated;

    public static PopupRateUs Build(PopupBase thanks)
    {
        var popup = new PopupRateUs
        {
            spriteStarOff = "ui/star-empty",
            spriteStarOn = "ui/star",
            lstImageStars = [.. Enumerable.Range(0, StarCount).Select(_ => new Image())],
            popupThankForRating = thanks,
        };
        // The index runs from 0 to 4, which centres the row at x = -204, -102, 0, 102 and 204,
        // while RateStar gets a count from 1 to 5.
        PopupFrame.Card(popup, "RATE US", 560, [
            Toybox.Icon("hub/bot-happy", 0, 100, 240),
            Toybox.Label(new Text("Are you enjoying Pellmoor?", Toybox.BodyFont), 0, -65, 520, 60),
            .. popup.lstImageStars.Select((star, i) => new Widget($"Star {i + 1}", (i - 2) * 102, -175, 98, 98)
            {
                star,
                new Button(() => popup.RateStar(i + 1)),
            }),
        ]);
        return popup;
    }

    public static PopupBase BuildThanks()
    {
        var popup = new PopupBase();
        PopupFrame.Card(popup, "THANK YOU!", 480,
            Toybox.Icon("hub/heart", 0, 60, 200).With(TweenAnimation.Idle(0.5f, (heart, t) => heart.Scale = new(1 + 0.1f * t))),
            Toybox.TextButton("OK", Palette.Sun, 0, -145, popup._OnCloseClick));
        return popup;
    }

    public void RateStar(int count)
    {
        // A second tap while the popup is closing would otherwise add the thanks popup to the
        // close action again.
        if (hasRated) return;
        // Assigning IsRated also saves the profile at once.
        hasRated = StaticVariables.IsRated = true;
        if (count == StarCount) WB_Interface.Required.RateInApp();
        for (int i = 0; i < StarCount; i++) LightStar(i, i < count);
        // This must precede Hide, which completes at once when there is no animation. Show assigns
        // actionOnClose anew, so additions do not pile up.
        actionOnClose += () => popupThankForRating.Show();
        Hide();
    }

    /// <summary>Lights the stars up to an index, one by one.</summary>
    public IEnumerable<Wait> SetLstStars(int count)
    {
        for (int i = 0; i < StarCount; i++)
        {
            yield return Wait.Seconds(SecondsPerStar);
            // Here count is an index and is included: 2 lights three stars, where RateStar(2)
            // lights two.
            LightStar(i, i <= count);
        }
    }

    protected override void Init()
    {
        hasRated = false;
        for (int i = 0; i < StarCount; i++) LightStar(i, false);
    }

    void LightStar(int index, bool isOn) => lstImageStars[index].Picture = isOn ? spriteStarOn : spriteStarOff;
}
