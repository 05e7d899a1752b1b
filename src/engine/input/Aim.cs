namespace Pellmoor.Engine.Input;

/// <summary>
/// Which presses were aimed at the screen that is shown. For <see cref="Seconds"/> after a new screen comes in, no eye
/// has found a target on it and moved a hand there, so a press that comes then was meant for the screen before, such as
/// the second click of a double click on a way out. Such a press waits: it lands if it is still down once the screen has
/// stood that long, and is dropped if it lifts before. The second click of a double click follows its first however slow
/// the hand is: it is dropped if its first was dropped, or pressed before the latest new screen. From its third click on
/// a chain is a mash, and costs no more than a double click: each press is judged on its own, so that a hand that
/// clicks again and again where the last screen's button was gets through. But a mash belongs to the screen where it
/// became one: once another comes in, as a match's result does, its clicks count nothing until the hand stops. Each
/// finger keeps its own chain, so a key or another finger between two clicks breaks none. Keys are not aimed.
/// </summary>
internal sealed class Aim
{
    /// <summary>How long after a new screen comes in a press cannot yet have been aimed at it.</summary>
    public const float Seconds = 0.25f;

    /// <summary>The click at which a chain becomes a mash.</summary>
    const int MashClicks = 3;

    /// <summary>How many fingers' chains are remembered: a touch screen's fingers are numbered afresh at every touch.</summary>
    const int RememberedChains = 8;

    readonly List<Chain> chains = [];
    double screenCameAt = double.NegativeInfinity;
    int screens;

    /// <summary>A new screen, or a popup, came in or went.</summary>
    public void NewScreen(double now) => (screenCameAt, screens) = (now, screens + 1);

    /// <summary>Whether a press at this moment would be taken.</summary>
    public bool TakesPresses(double now) => now - screenCameAt >= Seconds;

    /// <summary>
    /// A finger pressed. <paramref name="clicks"/> is which click of a chain this is, as the window system counts a
    /// mouse's presses; a touch is always a first.
    /// </summary>
    public Press Pressed(long source, int clicks)
    {
        int at = chains.FindIndex(chain => chain.Source == source);
        if (clicks > 1 && at >= 0)
        {
            var chain = chains[at];
            if (clicks >= MashClicks) chain.MashScreen ??= screens;
            return new(chain, clicks);
        }
        if (at >= 0) chains.RemoveAt(at);
        else if (chains.Count == RememberedChains) chains.RemoveAt(0);
        var begun = new Chain(source, screens);
        chains.Add(begun);
        return new(begun, Click: 1);
    }

    /// <summary>
    /// Whether a press that has not yet been shown may land in a frame that began at <paramref name="frameBegan"/>: a
    /// press first seen in that frame may have come as early as that.
    /// </summary>
    public bool MayLand(Press press, double frameBegan) =>
        frameBegan - screenCameAt >= Seconds
        && press.Click switch
        {
            1 => true,
            2 => press.Chain.Screen == screens && !press.Chain.IsLost,
            _ => press.Chain.MashScreen == screens,
        };

    /// <summary>A press that waited lifted before it could land: if it began a chain, that chain was not aimed here.</summary>
    public static void Dropped(Press press)
    {
        if (press.Click == 1) press.Chain.IsLost = true;
    }

    /// <summary>One press: the chain of clicks that it begins or goes on, and which click of it this is.</summary>
    public readonly record struct Press(Chain Chain, int Click);

    /// <summary>One finger's chain of clicks: where its first went, whether that was dropped, and where it became a mash.</summary>
    public sealed class Chain(long source, int screen)
    {
        public readonly long Source = source;

        /// <summary>The count of new screens when the first click pressed.</summary>
        public readonly int Screen = screen;

        public bool IsLost;

        /// <summary>The count of new screens when the third click pressed.</summary>
        public int? MashScreen;
    }
}
