namespace Pellmoor.Games.WhackAMole;

/// <summary>The figures of the mole, whose origin is in its hole, and of the mallet that misses it.</summary>
static class MoleRig
{
    public const string NameSwing = "Swing";

    // A little longer than a whacked mole stays, so that the mallet never comes down twice.
    const float WhackSeconds = WhackAMoleTuning.TimeDie + 0.1f;

    public static readonly Rig Mole = new(
        [
            new("body", "whack-a-mole/body"),
            new("face", "whack-a-mole/face", 0, 104, "body"),
            new("hat", null, 0, 180, "body"),
            new("pawL", "whack-a-mole/paw", -76, 22), new("pawR", "whack-a-mole/paw", 76, 22) { Mirrored = true },
            MalletAbove(190),
        ],
        Peek(Grotto.nameIdleRed, "whack-a-mole/hat-round"),
        Peek(Grotto.nameIdleBlue, "whack-a-mole/hat-pointed"),
        Swing(Grotto.nameDie).Show("face", "whack-a-mole/face-dazed")
            .ScaleY("body", 0.62f, 0.74f, 0.92f, 0.82f, 0.86f, 0.7f).ScaleX("body", 1.16f, 1.1f, 1, 1.05f, 1.02f, 1)
            .Turn("hat", 0, 8, 20, 12, 16, 14).Y("pawL", 30, 44, 20, 0).Y("pawR", 30, 44, 20, 0));

    public static readonly Rig Mallet = new([MalletAbove(50)], Swing(NameSwing));

    /// <summary>The joint is at the end of the handle, so it lies to the right of what the head strikes.</summary>
    static Bone MalletAbove(float y) => new("mallet", null, 150, y);

    static Motion Peek(string name, string hat) => new Motion(name, 0.7f)
        .Show("hat", hat).ScaleY("body", 1, 1.04f, 1).X("face", -7, 7, -7).Y("pawL", 0, 8, 0).Y("pawR", 8, 0, 8);

    static Motion Swing(string name) => new Motion(name, WhackSeconds)
        .Show("mallet", "whack-a-mole/mallet").Turn("mallet", 6, 0, -26, -40, -44, -44, -44).Fade("mallet", 1, 1, 1, 0.6f, 0, 0, 0);
}
