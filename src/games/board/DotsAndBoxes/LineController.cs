namespace Pellmoor.Games.DotsAndBoxes;

/// <summary>One line between two dots.</summary>
public sealed class LineController : PointerHandler
{
    public required LineChild lineChild;

    /// <summary>The one or two boxes that it is a side of.</summary>
    public List<BoxController> listBoxConnect { get; } = [];

    /// <summary>Whether it has been drawn.</summary>
    public bool hadOwner { get; private set; }

    public bool isPlayAnim { get; private set; }

    static DotsAndBoxesGameManager Game => DotsAndBoxesGameManager.Required;

    public void OnMouseDown()
    {
        if (Game.TakesTaps) Draw();
    }

    /// <summary>Draws the line for the player to move, unless it is drawn already.</summary>
    public void Draw()
    {
        if (hadOwner) return;
        hadOwner = true;
        foreach (var box in listBoxConnect) box.UpdateBoxDetails(this);
        Game.DrawColorAndSwitchTurn(this);
        Game.LineClicked(this);
    }

    public void PlayAnim(Character player, Action onAnimEnd)
    {
        if (isPlayAnim) return;
        isPlayAnim = true;
        lineChild.setColor(player.myTeamColor);
        lineChild.emblem.Picture = player.lineEmblem;
        lineChild.setDoScale().Then(() =>
        {
            isPlayAnim = false;
            onAnimEnd();
        });
    }

    /// <summary>Closes a three-sided box after a moment.</summary>
    public IEnumerable<Wait> AutoDraw(BoxController box)
    {
        yield return Wait.Seconds(DotsAndBoxesTuning.AutoDrawDelay);
        box.lastLine?.Draw();
    }

    public void Reset()
    {
        lineChild.Reset();
        hadOwner = isPlayAnim = false;
    }

    // A press on a widget never gets here: the canvas is in front.
    protected override void OnPointerDown(Touch touch) => OnMouseDown();
}
