/*
 * Checks that the help panel opens by itself just once across panels, remembered in the
 * preferences, and that its pages can be switched and closed. Shown writes each page as x or a
 * dot.
 */
using Pellmoor.Games.Shared;

namespace Pellmoor.Tests.Games;

public class HowToPlayPanelTests : EngineTest
{
    [Fact]
    public void OnlyTheFirstPanelOfAllOpensByItself()
    {
        var (first, second) = (Panel(), Panel());
        first.ShowFirstHowToPlayPanel();
        second.ShowFirstHowToPlayPanel();
        Assert.Equal(("x.", "..", 1), (Shown(first), Shown(second), Preferences.GetInt("HowToPlay")));

        first.HideHowToPlay(1);
        Assert.Equal(".x", Shown(first));
        first.HideHowToPlay(HowToPlayPanel.Closed);
        Assert.False(first.Object.IsActive);
    }

    static string Shown(HowToPlayPanel panel) => string.Concat(panel.imageHowToPlays.Select(page => page.IsActive ? 'x' : '.'));

    static HowToPlayPanel Panel()
    {
        var panel = Live(new HowToPlayPanel { imageHowToPlays = [new("One"), new("Two")] });
        // The panel starts inactive, so if it is seen open, the call under test opened it.
        panel.Object.Inactive().Add(panel.imageHowToPlays);
        return panel;
    }
}
