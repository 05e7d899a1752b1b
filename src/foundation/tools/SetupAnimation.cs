/*
 * Passes animation calls to a figure, which is looked up on first use and then kept. Empty
 * animation names are ignored. Subclasses can override how each call plays, and OnStart connects
 * the figure's cues to Event.
 */
namespace Pellmoor.Foundation.Tools;

/// <summary>A front for track 0 of the figure on its object. Without a figure it does nothing.</summary>
public class SetupAnimation : Component
{
    /// <summary>
    /// A null result is not kept, so a figure added later is still found.
    /// </summary>
    protected Figure? mySkeletonAnimation => field ??= Object.Find<Figure>();

    /// <summary>Receives the cues of the figure's animations.</summary>
    public virtual void Event(string cue) { }

    public virtual void SetFlipX(bool value) => mySkeletonAnimation?.FlipX = value;

    public virtual void SetFlipY(bool value) => mySkeletonAnimation?.FlipY = value;

    public virtual void SetSkin(string nameSkin)
    {
        mySkeletonAnimation?.Skin = Palette.Named(nameSkin);
        mySkeletonAnimation?.ResetAttachments();
    }

    public virtual void SetAttachment(string slotName, string? nameAttachment)
    {
        if (mySkeletonAnimation is null) TQDebug.Log("Skeleton null--");
        else mySkeletonAnimation.Attach(slotName, nameAttachment);
    }

    public virtual void AddAnimation(string name, bool loop, float deflay = 0)
    {
        if (name.Length > 0) mySkeletonAnimation?.Queue(name, loop, deflay);
    }

    public virtual void StopAnimation() => mySkeletonAnimation?.Clear();

    public virtual void SetAlpha(float value) => mySkeletonAnimation?.Color = mySkeletonAnimation.Color.WithAlpha(value);

    /// <summary>Plays an animation, unless it is the one that is playing.</summary>
    public virtual void SetAnimation(string name, bool loop, float timeScale = 1)
    {
        // Comparing with false also rules out a missing figure, whose result is null. The time
        // scale is set only when the animation starts; for one already playing, use SetTimeScale.
        if (name.Length > 0 && mySkeletonAnimation?.IsPlaying(name) == false) mySkeletonAnimation.Play(name, loop).TimeScale = timeScale;
    }

    public virtual void ResetAnimation(string name, bool loop)
    {
        // Unlike SetAnimation, this does not check what is playing, so the same animation is
        // played again.
        if (name.Length > 0) mySkeletonAnimation?.Play(name, loop);
    }

    public virtual void SetTimeScale(float timeScale) => mySkeletonAnimation?.TimeScale = timeScale;

    /// <summary>
    /// A result of -1 means that there is no figure.
    /// </summary>
    public virtual float GetTimeScale() => mySkeletonAnimation?.TimeScale ?? -1;

    protected override void OnStart() => mySkeletonAnimation?.Cued += Event;
}
