/*
 * Assembles the mode, tutorial and difficulty popups in code. Each builder creates the widgets,
 * hands them to the popup component as its fields, and passes the same instances to
 * PopupFrame.Card, which lays them out and adds the animation and the close button. The popup is
 * made before its card, because the card's callbacks are bound to the popup's methods. SelectMode
 * needs a finished PopupTutorial, so that one has to be built first. What comes back is the popup
 * component, not the card around it.
 */
namespace Pellmoor.Hub.Modes;

/// <summary>Builds the popups that stand between a tile and its game.</summary>
static class ModePopups
{
    const float ModeButtonWidth = 470;

    /// <summary>How far the dial turns to either end; just short of a quarter, so that the way round is never in doubt.</summary>
    const float DialTurn = 89.5f;
    const float DialRadius = 46;

    /// <summary>The computer's face bobs on the spot, and its shadow narrows as it rises.</summary>
    const float FaceY = 168, FaceBob = 8, FaceBobSeconds = 1.1f, FaceShadowY = 48, FaceShadowShrink = 0.1f;

    /// <summary>
    /// The three values in each Mood line run from the easy face to the hard one: a leaf head with
    /// a smile, a sun head with a smirk, then the plain head with a snarl. Faccia uses the slider's
    /// value as the time in this motion, so the order here has to match the slider's direction.
    /// </summary>
    static readonly Rig robot = new(
        [
            new("head", "hub/bot-head"),
            new("eyeL", "hub/bot-pupil", -62, -4, "head"), new("eyeR", "hub/bot-pupil", 62, -4, "head") { Mirrored = true },
            new("browL", "hub/bot-brow", -62, 52, "head"), new("browR", "hub/bot-brow", 62, 52, "head") { Mirrored = true },
            new("mouth", null, 0, -104, "head"),
        ],
        new Motion("Mood", 1)
            .Show("head", "hub/bot-head@leaf", "hub/bot-head@sun", "hub/bot-head")
            .Show("mouth", "hub/bot-smile", "hub/bot-smirk", "hub/bot-snarl")
            .Turn("head", 7, 0, 0).Scale("head", 0.92f, 1, 1.06f)
            .Turn("browL", 16, -10, -30).Turn("browR", 16, -10, -30).Y("browL", 16, 0, -16).Y("browR", 16, 0, -16)
            .X("eyeL", -8, 6, 9).X("eyeR", -8, -2, 9).Scale("eyeL", 1.25f, 1, 0.7f).Scale("eyeR", 1.25f, 1, 0.7f));

    /// <summary>The two duel modes, which a tournament offers too.</summary>
    public static Widget FriendButton(float y, Action clicked) =>
        Toybox.TextButton("VS FRIEND", Palette.Red, 0, y, clicked, ModeButtonWidth, "hub/friends");

    public static Widget BotButton(float y, Action clicked) =>
        Toybox.TextButton("VS BOT", Palette.Blue, 0, y, clicked, ModeButtonWidth, "hub/bot-happy");

    public static PopupSelectMode SelectMode(PopupTutorial tutorial)
    {
        // The heading starts empty and the buttons are bare holders; the popup's Init fills in the
        // name and picks the holders to show for the tapped game.
        var popup = new PopupSelectMode
        {
            textNameGame = PopupFrame.Heading(),
            buttonPlayVsFriend = new Widget("Friend"),
            buttonPlayVsBot = new Widget("Bot"),
            buttonPlay = new Widget("Solo"),
            tutorial = new GamePoster(0, 180, 470, 290),
            popupTutorial = tutorial,
        };
        // Each button is put under its holder, and Parent hands that holder to the card, so
        // switching the holder off takes the button with it. PLAY at -112 lies about midway
        // between the duel buttons at -50 and -175, as Init shows either that pair or PLAY alone.
        PopupFrame.Card(popup, popup.textNameGame, 810, popup._OnCloseClick,
            popup.tutorial.Widget,
            FriendButton(-50, popup.OnButtonPlayVsFriend).Under(popup.buttonPlayVsFriend).Parent,
            BotButton(-175, popup.OnButtonPlayVsBot).Under(popup.buttonPlayVsBot).Parent,
            Toybox.TextButton("PLAY", Palette.Leaf, 0, -112, popup.OnButtonPlay, ModeButtonWidth).Under(popup.buttonPlay).Parent,
            Toybox.TextButton("HOW TO PLAY", Palette.Sun, 0, -310, popup._OnShowTutorial, ModeButtonWidth).Scaled(0.8f));
        return popup;
    }

    public static PopupTutorial Tutorial()
    {
        var popup = new PopupTutorial
        {
            txtConten = new Text("", 46),
            imagesTF = new GamePoster(0, 225, 510, 340),
            buttonNext = new Widget("Next"),
            buttonOk = new Widget("Ok"),
        };
        // NEXT and OK share one spot, because ShowTutorialInfor turns on exactly one of their
        // holders for each page.
        PopupFrame.Card(popup, "HOW TO PLAY", 940,
            popup.imagesTF.Widget,
            Toybox.Label(popup.txtConten, 0, -130, 530, 330),
            Toybox.TextButton("NEXT", Palette.Sun, 0, -375, popup._OnNextTutorial).Under(popup.buttonNext).Parent,
            Toybox.TextButton("OK", Palette.Leaf, 0, -375, popup._OnCloseClick).Under(popup.buttonOk).Parent);
        return popup;
    }

    /// <summary>
    /// Parts that change with the slider, such as the dial, the labels and the plates, are created
    /// first, since the popup must hold the very instances that the card displays.
    /// </summary>
    public static PopupChooseDifficulty ChooseDifficulty()
    {
        var figure = new Figure(robot);
        // The white dot has a widget and a plate of its own, so recolouring the handle's plate
        // leaves it white.
        var handle = new Widget("Handle", 0, 0, 84, 84) { new Plate(Palette.Sun.Main) { Radius = 70, Shadow = 8 } };
        handle.Add(new Widget("Dot", 0, 0, 32, 32) { new Plate(Color.White) { Outline = 0 } });
        var fill = new Plate(Palette.Sun.Main) { Outline = 8 };
        var slider = new Slider { Handle = handle, FillGraphic = fill, Inset = 46 };
        Text[] labels = [new("EASY", 84), new("MEDIUM", 84), new("HARD", 84)];
        // Each name stands DialRadius in front of the dial's axis, on a facet turned by 89.5, 0 or
        // -89.5 degrees for EASY, MEDIUM and HARD. The dial's end rotations below have the
        // opposite signs, so at the easy end -89.5 cancels the 89.5 of EASY and that name faces
        // the front.
        var dial = new SceneObject("Dial", 0, -40)
        {
            labels.Select((label, i) => new SceneObject("Facet") { new SceneObject(label.Value, 0, 0, -DialRadius) { label } }
                .With(facet => facet.LocalRotation = Maths.Euler((1 - i) * DialTurn, 0, 0))),
        };
        // The popup needs the play button's plate and the button needs the popup, so the variable
        // is declared first and the callback reads it only on a click, after it has been assigned.
        PopupChooseDifficulty? popup = null;
        var play = Toybox.TextButton("PLAY", Palette.Sun, 0, -275, () => popup!.OnButtonPlay());
        popup = new()
        {
            slider = slider,
            faccia = new Faccia { skeletonGraphic = figure, animationName = "Mood" },
            imageHandle = handle.Get<Plate>(),
            imageSliderFill = fill,
            imageButtonPlay = play.Get<Plate>(),
            transformDifficulty = dial,
            transformTextEasy = Maths.Euler(-DialTurn, 0, 0),
            transformTextHard = Maths.Euler(DialTurn, 0, 0),
            listTexts = labels,
        };
        // A change only refreshes the display; letting go also snaps the value, and then clicks.
        slider.Changed += _ => popup.OnSliderChanged();
        slider.Released += popup.OnUpMouse;
        slider.Released += Feedback.Click;
        // Shadow and face share one period, so they move in step: at t = 1 the face stands at 176
        // and the shadow has 0.9 of its width. In the slider, the handle comes after the track so
        // that it is drawn in front of it.
        PopupFrame.Card(popup, "DIFFICULTY", 740,
            new Widget("Shadow", 0, FaceShadowY, 220, 40)
            {
                new Image("hub/bot-shadow") { Stretches = true },
                TweenAnimation.Idle(FaceBobSeconds, (shadow, t) => shadow.Scale3 = new(1 - FaceShadowShrink * t, 1, 1)),
            },
            new SceneObject("Face", 0, FaceY)
            {
                figure,
                popup.faccia,
                TweenAnimation.Idle(FaceBobSeconds, (face, t) => face.LocalPosition = new(0, FaceY + FaceBob * t)),
            },
            dial,
            new Widget("Slider", 0, -138, 490, 100)
            {
                slider,
                new Widget("Track", 0, 0, 490, 42) { new Plate(Palette.Stone.Light) { Outline = 8 }, fill },
                handle,
            },
            play);
        return popup;
    }
}
