/*
 * Build leaves the widget hidden; Show switches it on and runs Count, which ticks once a second
 * and hides it again. Nothing here reports the end: DuelManager.CountDown waits the same number of
 * seconds by itself.
 */
namespace Pellmoor.Hub.Duels;

/// <summary>Three, two, one, and a whistle.</summary>
public sealed class PopupCountDown : Component
{
    public required AudioClip soundTimeCount, soundWhistle;
    public required Text txtTime;
    public required TweenAnimation pop;

    public static PopupCountDown Build()
    {
        var countDown = new PopupCountDown
        {
            soundTimeCount = "hub/tick",
            soundWhistle = "hub/whistle",
            txtTime = Text.Outlined("", 190),
            pop = TweenAnimation.Scale(0.4f, 1, 0.3f),
        };
        return countDown.On(new Widget("Countdown", 0, 0, 210, 210)
        {
            Toybox.Slab(Palette.Sun.Main, radius: 160, glint: false),
            countDown.pop,
            Toybox.Label(countDown.txtTime, 0, 8, 0, 0),
        }.Inactive());
    }

    public void Show(float time)
    {
        Object.SetActive(true);
        StartTask(Count(time));
    }

    IEnumerable<Wait> Count(float time)
    {
        // From 3 it shows 3, 2 and 1, then whistles after three seconds; from 0 it whistles at
        // once. Whole seconds keep the whistle in step with the manager's wait.
        for (; time > 0; time--)
        {
            txtTime.Value = $"{time}";
            pop.Restart();
            Feedback.Play(soundTimeCount);
            yield return Wait.Seconds(1);
        }
        Feedback.Play(soundWhistle);
        Object.SetActive(false);
    }
}
