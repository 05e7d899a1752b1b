namespace Pellmoor.Games.PingPong;

/// <summary>Keeps a shadow on the table straight under the ball, which is how one tells where a high ball is.</summary>
public sealed class ShadowController : Component
{
    public required SceneObject shadowParent;

    protected override void OnFrame() => Object.Position3 = shadowParent.Position3 with { Y = PingPongTuning.ShadowHeight };
}
