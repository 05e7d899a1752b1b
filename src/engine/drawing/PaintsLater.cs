namespace Pellmoor.Engine.Drawing;

/// <summary>
/// Whether a snapshot's fresh painting may be left to one of the pool's threads, which paints it while the main thread
/// draws the rest of the frame, and how.
/// </summary>
internal enum PaintsLater
{
    /// <summary>Painted as it is drawn, on the main thread: it reads the scene.</summary>
    Never,

    /// <summary>
    /// Painted from its state alone, which nothing changes until the frame has been drawn. It may paint straight into the
    /// pixels, as the discs of a solid do.
    /// </summary>
    FromState,

    /// <summary>
    /// Recorded as it is drawn, where it may read the scene and its pictures, and the recording played into the pixels
    /// later. Recording costs a small share of painting.
    /// </summary>
    Recorded,
}
