namespace Pellmoor.Games.ColorWar;

/// <summary>The moves of one side: first it claims a free cell, and from then on it adds dots to its own.</summary>
public abstract class SidePlay<T> : Singleton<T> where T : SidePlay<T>
{
    /// <summary>What the first move puts on its cell.</summary>
    public required Slot firstSlot;

    /// <summary>One dot of this side, which is what a burst leaves in an empty cell.</summary>
    public required Slot slot;

    public required AudioClip soundFirstPlay, soundAddDot;

    /// <summary>The cell being played.</summary>
    public ButtonSlot buttonSlot { get; private set; } = null!;

    protected static ColorWarManager Game => ColorWarManager.Required;

    IDTeam Team => slot.idTeam;

    public void SetButtonSlot(ButtonSlot cell) => buttonSlot = cell;

    public void GetRefeshSlot() => buttonSlot.RefreshSlot();

    /// <summary>Makes this side's move on its <see cref="buttonSlot"/>, if it may.</summary>
    public void Play()
    {
        if (!Game.MayMove(Team)) return;
        if (Game.IsFirstPlay(Team) && buttonSlot.slot.idTeam == IDTeam.None) FirstPlay();
        else if (buttonSlot.slot.idTeam == Team) IncreaseNumberDot();
    }

    public void FirstPlay()
    {
        buttonSlot.slot = new(firstSlot);
        Finish(soundFirstPlay);
    }

    public void IncreaseNumberDot()
    {
        buttonSlot.slot.UpdateDot(slot);
        Finish(soundAddDot);
    }

    void Finish(AudioClip sound)
    {
        Feedback.Play(sound);
        Game.NoteMove(Team);
        GetRefeshSlot();
        if (!buttonSlot.slot.IsFull) Game.ChangeStatus();
    }
}

/// <summary>Red, who is always a person and always opens.</summary>
public sealed class RedPlay : SidePlay<RedPlay>
{
    public bool IsRedPlay() => Game.MayMove(IDTeam.Red);
}
