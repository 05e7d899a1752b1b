namespace Pellmoor.Hub.Duels;

/// <summary>Where a duel's HUD goes, in canvas units. Move whatever would cover play.</summary>
public sealed record DuelHud
{
    const float BadgeSize = 100;

    /// <summary>Null leaves the scores out, for a game that has none.</summary>
    public (Vector2 Red, Vector2 Blue)? Scores { get; init; } = (new(-306, -56), new(-306, 56));

    public Vector2 Exit { get; init; } = new(308, 0);

    /// <summary>How far from the middle the turn banner shows, on the half of the side on turn.</summary>
    public float TurnBannerY { get; init; } = 470;

    public float TurnBannerX { get; init; }
    public float TurnBannerWidth { get; init; } = 420;
    public float ResultY { get; init; } = 300;

    /// <summary>The HUD's component, for a game that has its own.</summary>
    public UIGamePlayBase Component { get; init; } = new();

    /// <summary>Round for red, a diamond for blue, so that colour is never the only cue.</summary>
    public static Picture BadgeOf(PlayerId side) =>
        side switch { Sides.Red => "ui/badge-red", Sides.Blue => "ui/badge-blue", _ => "ui/badge-none" };

    internal UIGamePlayBase BuildScores() => Component.On(new Widget("HUD")
    {
        Scores is { } places
            ? [Badge(Sides.Red, Component.textRed, places.Red), Badge(Sides.Blue, Component.textBlue, places.Blue)]
            : Array.Empty<SceneObject>(),
        Toybox.CloseButton(Exit.X, Exit.Y, Component._OnButonExit, "Exit"),
        BarWinLose.Build(),
        Component.Extras,
    });

    internal PopupSetTurn BuildTurnBanner(Renderer? background)
    {
        var banner = new PopupSetTurn
        {
            backGround = background,
            playerRed = new(TurnBannerX, -TurnBannerY),
            playerBlue = new(TurnBannerX, TurnBannerY),
            image = Toybox.Slab(Palette.Red.Main),
            txtTurnPlayerRed = Label(Sides.Blue.IsHuman ? "RED'S TURN" : "YOUR TURN"),
            txtTurnPlayerBlue = Label("BLUE'S TURN"),
        };
        return banner.On(new Widget("Turn banner")
        {
            new Widget("Banner", 0, 0, TurnBannerWidth, 100)
            {
                banner.image,
                TweenAnimation.Scale(0.5f, 1, 0.22f, autoPlay: true),
                banner.txtTurnPlayerRed,
                banner.txtTurnPlayerBlue,
            }.Inactive(),
        });

        Widget Label(string text) => Toybox.Label(Text.Outlined(text, Toybox.ButtonFont), 0, 4, TurnBannerWidth - 50, 60);
    }

    internal PopupWin BuildResult()
    {
        var popup = new PopupWin { imageBackgroud = Toybox.Slab(Palette.Red.Main, 60), textWin = Text.Outlined("", 132) };
        var banner = new Widget("Banner", 0, 0, 560, 170)
        {
            popup.imageBackgroud,
            Toybox.Label(popup.textWin, 0, 6, 500, 140),
            Star(-258, 74, 96),
            Star(262, -66, 76),
        }.Turned(4);
        PopupFrame.Around(popup, new SceneObject("Result", 0, ResultY) { Effects.Confetti(), banner }, veilColor: null);
        return popup;

        static Widget Star(float x, float y, float size) =>
            Toybox.Icon("ui/star", x, y, size).With(TweenAnimation.Idle(0.4f, (star, t) => star.LocalAngle = 24 * t - 12));
    }

    static Widget Badge(PlayerId side, Text score, Vector2 place) =>
        new("Score", place.X, place.Y, BadgeSize, BadgeSize) { new Image(BadgeOf(side)), Toybox.Label(score, 0, 2, 62, 62) };
}
