/*
 * Assembles a tournament's three popups: the series, the question before leaving, and the winner's
 * screen. Each method creates the popup with its required parts, then lays those same parts out in
 * a card and binds the buttons to the popup's own methods. Winners has to run before Tournament,
 * which takes its popup and shows it after the last duel. Texts and pictures left empty here are
 * filled in by the popups' own code.
 */
using Pellmoor.Hub.Modes;

namespace Pellmoor.Hub.Tournament;

/// <summary>Builds the tournament's popups.</summary>
static class TournamentPopups
{
    public static PopupTournament Tournament(PopupWiner winners)
    {
        var popup = new PopupTournament
        {
            popupWiner = winners,
            frame_1 = new Widget("Choose a mode"),
            frame_2 = new Widget("Next game"),
            lstImageDots = new ResultDots(290),
            imageIconGame = new GamePoster(0, 60, 470, 290),
            txtNameGame = new Text("", Toybox.TitleFont),
        };
        // The frames are filled only now because their buttons are bound to methods of the popup,
        // which must exist first.
        popup.frame_1.Add([
            Toybox.Icon("hub/trophy", 0, 110, 220),
            Toybox.Label(new Text("Five duels. Most wins takes the cup!", 40), 0, -50, 540, 60),
            ModePopups.FriendButton(-165, popup.OnButtonPlayVsFriend),
            ModePopups.BotButton(-290, popup.OnButtonPlayVsBot),
        ]);
        popup.frame_2.Add([
            popup.imageIconGame.Widget,
            Toybox.Label(popup.txtNameGame, 0, -155, 520, 80),
            Toybox.TextButton("PLAY", Palette.Leaf, 0, -290, popup._OnBottonPlay),
        ]);
        // Both frames share the card, and ShowFrameRandomGame keeps one of them active at a time.
        // OnShowPopupExitTournament is passed in so that leaving asks first once a game has been
        // drawn.
        PopupFrame.Card(popup, PopupFrame.Heading("TOURNAMENT"), 810, popup.OnShowPopupExitTournament,
            popup.lstImageDots.Row, popup.frame_1, popup.frame_2);
        return popup;
    }

    /// <summary>
    /// With isHome false, the popup opens on OnShowPopupExitTournament and freezes the game; with
    /// true it does neither.
    /// </summary>
    public static PopupExitTournament Exit(bool isHome)
    {
        var popup = new PopupExitTournament { isHome = isHome, lstImageDots = new ResultDots(170) };
        // Both buttons lead through Resume, so the time scale returns to 1 whichever is pressed.
        var root = PopupFrame.Card(popup, "LEAVE?", 580,
            popup.lstImageDots.Row,
            Toybox.Label(new Text("The results so far will be lost.", Toybox.BodyFont), 0, 65, 530, 70),
            Toybox.TextButton("PLAY ON", Palette.Leaf, 0, -60, popup._OnCloseClick),
            Toybox.TextButton("LEAVE", Palette.Red, 0, -185, popup._OnButtonExit));
        // Relies on the first child of the card's root, so a change to the order in which
        // PopupFrame.Card adds children would put the Modal elsewhere.
        root.Children[0].Add(new Modal());
        return popup;
    }

    public static PopupWiner Winners()
    {
        var popup = new PopupWiner
        {
            lstImageDots = new ResultDots(-170),
            imageIconPersona = new Image(),
            txtCountDot = Text.Outlined("", 110),
            personaRed = "hub/champion-red",
            personaBlue = "hub/champion-blue",
        };
        // The portrait's angle is 8 * t - 4: -4 at t = 0, level at 0.5 and 4 at 1.
        PopupFrame.Card(popup, "CHAMPION!", 780,
            new Widget("Persona", 0, 150, 330, 330)
            {
                popup.imageIconPersona,
                TweenAnimation.Idle(0.45f, (it, t) => it.LocalAngle = 8 * t - 4),
            },
            Toybox.Label(popup.txtCountDot, -75, -65, 100, 110),
            Toybox.Label(new Text(ScriptLocalization.WINS, Toybox.TitleFont), 45, -65, 150, 80),
            popup.lstImageDots.Row,
            Toybox.TextButton("HOME", Palette.Sun, 0, -295, popup._OnCloseClick),
            new SceneObject("Confetti", 0, 390) { Effects.Confetti() });
        return popup;
    }
}
