namespace Pellmoor.Foundation.UI;

/// <summary>Plays an intro, then a looping idle, when asked.</summary>
public sealed class AnimationShow : SetupAnimation
{
    public string start = "";
    public string end = "";

    public void PlayAnim()
    {
        if (start.Length == 0) return;
        SetAnimation(start, loop: false);
        AddAnimation(end, loop: true);
    }
}

/// <summary>Plays an intro, then a looping idle, whenever it is enabled.</summary>
public sealed class AnimationShowCanvas : SetupAnimation
{
    public required string animInit;
    public required string animLoop;

    protected override void OnEnable()
    {
        ResetAnimation(animInit, loop: false);
        AddAnimation(animLoop, loop: true);
    }
}
