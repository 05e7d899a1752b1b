/*
 * Counts the drawn sides of one box and acts on the count frame by frame. LineController.Draw
 * reports a side through UpdateBoxDetails at once, while OnFrame moves the box between the
 * manager's lists at two and three sides and scores it at four. The flags let each of these steps
 * happen once until Reset.
 */
namespace Pellmoor.Games.DotsAndBoxes;

/// <summary>One box. It keeps its place in the computer's lists, and scores itself when its fourth side is drawn.</summary>
public sealed class BoxController : Component
{
    public required BoxChild boxChild;
    public required Particles sparkle;

    bool isBadBoxToDraw, isKnowLastLine;

    /// <summary>Its sides: left, right, bottom, top.</summary>
    public LineController[] linesConnect { get; private set; } = [];

    public List<LineController> linesHadOwner { get; } = [];

    /// <summary>The sides that the computer chooses from.</summary>
    public List<LineController> lineImpactToBoxColor { get; private set; } = [];

    public int count => linesHadOwner.Count;
    public bool IsClosed => count == linesConnect.Length;
    public bool LacksOneSide => count == linesConnect.Length - 1;
    public LineController? lastLine => LacksOneSide ? Array.Find(linesConnect, line => !line.hadOwner) : null;

    /// <summary>Whether it has been scored, and whether its fill has finished growing.</summary>
    public bool isChangeColorBox { get; private set; }

    public bool isFinishDraw { get; private set; }

    static DotsAndBoxesGameManager Game => DotsAndBoxesGameManager.Required;

    public void Connect(params LineController[] sides) => (linesConnect, lineImpactToBoxColor) = (sides, [.. sides]);

    /// <summary>Counts a side that has been drawn.</summary>
    public void UpdateBoxDetails(LineController line)
    {
        linesHadOwner.Add(line);
        // A side at the board's edge is struck off in any case, a shared one only while the list
        // holds another. So the fourth side, if shared, stays listed although it is drawn.
        if (line.listBoxConnect.Count == 1 || lineImpactToBoxColor.Count > 1) lineImpactToBoxColor.Remove(line);
    }

    public void Reset()
    {
        boxChild.Reset();
        linesHadOwner.Clear();
        // Connecting to the same sides again refills lineImpactToBoxColor, which lost entries as
        // sides were drawn.
        Connect(linesConnect);
        isBadBoxToDraw = isKnowLastLine = isChangeColorBox = isFinishDraw = false;
    }

    protected override void OnFrame()
    {
        // The tests follow one another within a frame, so a box that went from one side to three
        // since the last frame still passes through Last and ends up only in First.
        if (count >= 2 && !isBadBoxToDraw)
        {
            isBadBoxToDraw = true;
            Move(Game.PriorityIndexBox_Second, Game.PriorityIndexBox_Last);
        }
        if (count >= 3 && !isKnowLastLine)
        {
            isKnowLastLine = true;
            Move(Game.PriorityIndexBox_Last, Game.PriorityIndexBox_First);
        }
        if (IsClosed && !isChangeColorBox) Score(Game.CurrentPlayerTurn!);
    }

    void Move(List<BoxController> from, List<BoxController> to)
    {
        from.Remove(this);
        to.Add(this);
    }

    void Score(Character scorer)
    {
        isChangeColorBox = true;
        boxChild.setColor(scorer.myTeamColor);
        boxChild.emblem.Picture = scorer.boxEmblem;
        boxChild.setDOScale(1, () => isFinishDraw = true);
        sparkle.Play();
        foreach (var line in linesConnect) line.lineChild.Retire(Game.colorDone);
        // Drawing the line cleared this flag; SetFlagSwitchTurn reads it when the stroke ends and
        // then leaves the turn where it is.
        Game.IsKeepTurn = true;
        Game.PriorityIndexBox_First.Remove(this);
        // Raises OnScoreChange, on which the manager may start closing the box across the line.
        // CheckEndGame follows because it adds up the new scores.
        scorer.addScore();
        Game.CheckEndGame();
    }
}
