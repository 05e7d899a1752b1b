namespace Pellmoor.Games.WhackAMole;

/// <summary>The bare earth around the holes. A finger that lands on it misses, and the miss shows where that finger is.</summary>
public sealed class Lawn(BeatMouseManager manager) : PointerHandler
{
    protected override void OnPointerDown(Touch touch) => manager._OnEffectMiss(touch.WorldPosition);
}
