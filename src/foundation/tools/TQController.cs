/*
 * Animates a rising number in a text. CountIntVariable shows the start at once, then its routine
 * raises the number each frame, ticks through the SoundManager and calls back at the end.
 */
using Pellmoor.Foundation.Sound;

namespace Pellmoor.Foundation.Tools;

/// <summary>Counts a number up in a text, with an optional ticking sound.</summary>
public sealed class TQController : Singleton<TQController>
{
    const int StepsPerTick = 6;

    /// <summary>The registered controller outlives its scene, whatever the scene asks.</summary>
    protected override void OnWake()
    {
        base.OnWake();
        // The base has destroyed a duplicate's object by now, so only the registered one is kept.
        if (Instance == this) Object.KeepAcrossScenes();
    }

    public void CountIntVariable(
        int _start, int _add, int _max, float _time, Text? _txtShow, string? _prefix = null, string? _suffixes = null,
        Action? _actionCompleted = null, AudioClip? _clipCount = null, string? _strCompleted = null)
    {
        if (_txtShow is null) return;
        _txtShow.Value = _prefix + _start + _suffixes;
        // From 10, adding 50 with a maximum of 40 ends at 40. The floor of 0 also keeps Math.Clamp
        // from throwing on a negative end.
        StartTask(Count(end: Math.Max(Math.Min(_start + _add, _max), 0)));

        IEnumerable<Wait> Count(int end)
        {
            PlaySoundCountIntVariable(_clipCount);
            float run = _start;
            for (int step = 1; run < end; step++)
            {
                // The rate comes from the uncapped amount: 50 over 2 s is 25 a second, so a count
                // capped at 30 more takes 1.2 s. A time of 0 jumps to the end.
                run = _time > 0 ? Math.Clamp(run + _add / _time * Time.Delta, 0, end) : end;
                _txtShow.Value = _prefix + (int)MathF.Round(run) + _suffixes;
                if (step % StepsPerTick == 0) PlaySoundCountIntVariable(_clipCount);
                yield return Wait.EndOfFrame;
            }
            if (end >= _max && !string.IsNullOrEmpty(_strCompleted)) _txtShow.Value = _strCompleted;
            _actionCompleted?.Invoke();
        }
    }

    public void PlaySoundCountIntVariable(AudioClip? _clipCount) => SoundManager.Instance?.PlaySoundCreateItem(_clipCount);
}
