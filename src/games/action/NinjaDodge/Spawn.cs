namespace Pellmoor.Games.NinjaDodge;

/// <summary>The stream of obstacles, closer and closer together, with a scroll now and then.</summary>
public sealed class Spawn : Component
{
    /// <summary>The templates, each as likely as the next. The last is the double obstacle, which is held back at first.</summary>
    public required Func<SceneObject>[] trap;

    public required Func<SceneObject> ninjascroll;

    /// <summary>Sends obstacles until the result shows.</summary>
    public IEnumerable<Wait> SpawnTrap()
    {
        for (int sent = 0; ; sent++)
        {
            float gapFactor = Math.Max(1 - sent * NinjaTuning.GapFactorStep, NinjaTuning.LeastGapFactor);
            yield return Wait.Seconds(Rng.Range(NinjaTuning.ShortestGap, NinjaTuning.LongestGap) * gapFactor);
            if (NinjaManager.Required.IsDecided) yield break;
            var template = trap[Rng.Range(0, gapFactor < NinjaTuning.DoublesBelowGapFactor ? trap.Length : trap.Length - 1)];
            if (sent > 0 && sent % NinjaTuning.ObstaclesPerScroll == 0) SendScroll();
            Send(template);
        }
    }

    /// <summary>Makes an obstacle and puts it, or each of its parts, at the entry.</summary>
    public SceneObject Send(Func<SceneObject> template)
    {
        var obstacle = template().Under(Object);
        foreach (var part in obstacle.FindAll<SetPosition>()) part.SetBotAndParent();
        return obstacle;
    }

    void SendScroll() => Send(ninjascroll).Position *=
        new Vector2(NinjaTuning.ScrollEntry, Rng.Range(NinjaTuning.LowestScroll, NinjaTuning.HighestScroll));
}
