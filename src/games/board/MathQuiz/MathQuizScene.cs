/*
 * Assembles the object tree of the quiz and wires it to its components. Build makes the two marks
 * first, because each answer button keeps a reference to them, then the UIGamePlay that owns
 * texts, buttons and pupils, and last the DuelScene that places those same instances around a
 * MathQuizManager. The helpers take a side and multiply their heights by its Half, so one layout
 * serves both players.
 */
namespace Pellmoor.Games.MathQuiz;

/// <summary>A classroom wall: a blackboard and three answers for each side, and their pupils on the shelf between.</summary>
public static class MathQuizScene
{
    const float BoardY = 298, QuestionFont = 176;
    /// <summary>
    /// The pitch exceeds the width by 20, which is the gap between neighbours; three buttons span 2
    /// * 224 + 204 = 652.
    /// </summary>
    const float ButtonWidth = 204, ButtonHeight = 156, ButtonPitch = 224, AnswerFont = 112;
    const float PupilX = 160, ShelfY = -112;
    const float PopSeconds = 0.25f;

    public static SceneObject Build()
    {
        // One tick and one cross are shared by the buttons of both sides. PlaysOnEnable ties the
        // burst of stars to the moment the tick is switched on.
        var tick = Mark("Tick", "math-quiz/tick").With(new Particles
        {
            Picture = "ui/star",
            Count = 8,
            Size = new(40, 72),
            Speed = new(600, 1100),
            Drag = 4,
            PlaysOnEnable = true,
        });
        var cross = Mark("Cross", "math-quiz/cross");
        // Must exist before the scene below, whose widget list takes its objects from here. The
        // bot badge starts inactive, and SetAnswers shows it only in a match against the computer.
        var hud = new UIGamePlay
        {
            textMathRed = new Text("Ready?", QuestionFont, Palette.Paper),
            textMathBlue = new Text("Ready?", QuestionFont, Palette.Paper),
            buttonReds = Answers(Sides.Red, tick, cross),
            buttonBlues = Answers(Sides.Blue, tick, cross),
            pupilRed = Pupil(Sides.Red),
            pupilBlue = Pupil(Sides.Blue),
            imageBot = new Widget("Bot", 0, BoardY + 112, 130, 58)
            {
                Toybox.Slab(Palette.Blue.Main, glint: false),
                Toybox.Label(Text.Outlined("BOT", Toybox.BodyFont), 0, 4, 0, 0),
            }.Inactive(),
        };
        return new DuelScene
        {
            World = [new("Classroom") { new Sprite("math-quiz/classroom") }],
            Widgets =
            [
                Blackboard(Sides.Red, hud.textMathRed),
                Blackboard(Sides.Blue, hud.textMathBlue),
                hud.pupilRed.Object,
                hud.pupilBlue.Object,
                hud.imageBot,
                .. hud.buttonReds.Concat(hud.buttonBlues).Select(button => button.Object),
                tick,
                cross,
            ],
            Hud = new() { Component = hud, Scores = (new(-306, -44), new(-306, 66)), Exit = new(308, 10) },
        }.Around(new MathQuizManager());
    }

    /// <summary>
    /// The Pop on the label plays again whenever UIGamePlay switches the text's object off and on,
    /// so each new question springs in.
    /// </summary>
    static SceneObject Blackboard(PlayerId side, Text question) => new("Blackboard", 0, side.Half * BoardY)
    {
        new Sprite(side.Hue.Paint("math-quiz/board")),
        Toybox.Label(question, 0, 6, 540, 170).With(Pop()),
    };

    /// <summary>
    /// The choice of rig is made once, while the scene is built, from whether the side is human at
    /// that time.
    /// </summary>
    static Figure Pupil(PlayerId side) =>
        new Figure(side.IsHuman ? MathQuizRig.Owl : MathQuizRig.Robot) { Skin = side.Hue, StartsWith = UIGamePlay.animationNameIdle }
            .On(new SceneObject($"{side}", side.Half * PupilX, ShelfY));

    static ButtonAnswer[] Answers(PlayerId side, SceneObject tick, SceneObject cross)
    {
        Key[] keys = [side.Keys.Left, side.Keys.Down, side.Keys.Right];
        // Centres the row on the middle key: indexes 0, 1 and 2 give x = -224, 0 and 224.
        return [.. keys.Select((key, index) => Answer(side, key, (index - 1) * ButtonPitch, tick, cross))];
    }

    /// <summary>
    /// The plain, true and false pictures share one slab and differ only in paint, so a change of
    /// state keeps the button's shape.
    /// </summary>
    static ButtonAnswer Answer(PlayerId side, Key key, float x, SceneObject tick, SceneObject cross)
    {
        const string Slab = "math-quiz/button";
        var answer = new ButtonAnswer
        {
            PlayerID = side,
            textAnswer = Text.Outlined("?", AnswerFont),
            imageTrue = tick,
            imageFalse = cross,
            imageLineFalse = new SceneObject("Strike") { new Sprite("math-quiz/strike") }.Inactive(),
            imgButton = new Sprite(side.Hue.Paint(Slab)),
            spriteNone = side.Hue.Paint(Slab),
            spriteTrue = Palette.Leaf.Paint(Slab),
            spriteFalse = Palette.Stone.Paint(Slab),
            soundCorrect = "math-quiz/right",
            soundWrong = "math-quiz/wrong",
        };
        // A side played by the computer gets null instead of a Button; UIGamePlay's AIBot calls
        // _OnButtonClick itself. The strike lies inside Face, so it scales together with the
        // answer. The key cap sits 156 / 2 + 4 = 82 from the centre.
        return answer.On(new Widget($"{side} answer", x, side.Half * Controls.RowY, ButtonWidth, ButtonHeight)
        {
            side.IsHuman ? new Button(answer._OnButtonClick) { ClicksOnPress = true } : null,
            new SceneObject("Face")
            {
                answer.imgButton,
                Pop(),
                Toybox.Label(answer.textAnswer, 0, 6, ButtonWidth - 24, 110),
                answer.imageLineFalse,
            },
        }.KeyedFor(side, key, capAt: new(0, side.Half * (ButtonHeight / 2 + 4))));
    }

    /// <summary>A badge that sits on the corner of whichever button it is moved to.</summary>
    static SceneObject Mark(string name, Picture picture) => new SceneObject(name)
    {
        new SceneObject("Badge", ButtonWidth / 2 - 22, ButtonHeight / 2 - 10) { new Sprite(picture), Pop() },
    }.Inactive();

    /// <summary>
    /// Returns a new animation for each owner. It plays on its own when its object appears, growing
    /// from 0.6 to full size.
    /// </summary>
    static TweenAnimation Pop() => TweenAnimation.Scale(0.6f, 1, PopSeconds, autoPlay: true);
}
