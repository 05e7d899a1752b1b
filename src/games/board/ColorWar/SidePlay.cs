namespace Pellmoor.Games.ColorWar;

/// <summary>The moves of one side: first it claims a free cell, and from then on it adds dots to its own.</summary>
public abstract class SidePlay<T> : Singleton<T> where T : SidePlay<T>
{
    /// <summary>What the first move puts on its cell.</summary>
    public required Slot firstSlot;

    /// <summary>One dot of this side, which is what a burst leaves in an empty cell.</summary>
    public required Slot slot;

    public required AudioClip soundFirstPlay, soundAddDot;

    protected static ColorWarManager Game => ColorWarManager.Required;

    IDTeam Team => slot.idTeam;

    /// <summary>Makes this side's move on a cell, if it may.</summary>
    public void Play(ButtonSlot buttonSlot)
    {
        if (!Game.MayMove(Team)) return;
        if (Game.IsFirstPlay(Team) && buttonSlot.slot.idTeam == IDTeam.None) FirstPlay(buttonSlot);
        else if (buttonSlot.slot.idTeam == Team) IncreaseNumberDot(buttonSlot);
    }

    public void FirstPlay(ButtonSlot buttonSlot)
    {
        buttonSlot.slot = new(firstSlot);
        Finish(buttonSlot, soundFirstPlay);
    }

    public void IncreaseNumberDot(ButtonSlot buttonSlot)
    {
        buttonSlot.slot.UpdateDot(slot);
        Finish(buttonSlot, soundAddDot);
    }

    void Finish(ButtonSlot buttonSlot, AudioClip sound)
    {
        Feedback.Play(sound);
        Game.NoteMove(Team);
        buttonSlot.RefreshSlot();
        if (!buttonSlot.slot.IsFull) Game.ChangeStatus();
    }
}

/// <summary>Red, who is always a person and always opens.</summary>
public sealed class RedPlay : SidePlay<RedPlay>
{
    public bool IsRedPlay() => Game.MayMove(IDTeam.Red);
}
