namespace Pellmoor.Playtest;

/// <summary>The shipped levels of one game, and the proof that each can be won. Each such game has one subclass, found by itself.</summary>
public abstract class LevelSet
{
    public abstract MiniGameId Game { get; }
    public abstract int Count { get; }

    /// <summary>What is wrong with a level, numbered from 1; null if nothing is.</summary>
    public abstract string? Check(int level);

    /// <summary>Writes the levels that come from a generator under an assets folder.</summary>
    public virtual void Generate(string assetsFolder) { }
}
