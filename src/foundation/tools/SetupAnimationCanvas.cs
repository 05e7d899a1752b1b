namespace Pellmoor.Foundation.Tools;

/// <summary>The twin of <see cref="SetupAnimation"/> for a figure on a canvas. It remembers what it plays as the figure's start.</summary>
public class SetupAnimationCanvas : SetupAnimation
{
    public virtual void InitEvent() => base.OnStart();

    public override void AddAnimation(string name, bool loop, float delay = 0)
    {
        if (name.Length > 0) TQDebug.Log("add anim: " + name);
        base.AddAnimation(name, loop, delay);
    }

    /// <summary>Plays an animation from its start, even if it is the one that is playing.</summary>
    public override void SetAnimation(string name, bool loop, float timeScale = 1)
    {
        if (name.Length == 0 || mySkeletonAnimation is null) return;
        mySkeletonAnimation.StartsWith = name;
        mySkeletonAnimation.Play(name, loop).TimeScale = timeScale;
    }

    public virtual void DoResetAnimation(string name, bool loop) => SetAnimation(name, loop);

    protected override void OnStart() => InitEvent();
}
