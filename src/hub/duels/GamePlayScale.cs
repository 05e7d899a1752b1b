namespace Pellmoor.Hub.Duels;

/// <summary>Shrinks its object on screens that are not 9:16, by a factor that some games also scale their numbers with.</summary>
public sealed class GamePlayScale : Component
{
    const float DesignAspect = 9f / 16;

    public static float aspectRatio { get; private set; } = 1;

    public static float FactorFor(Vector2 screen) => Math.Min(screen.X / screen.Y / DesignAspect, DesignAspect / (screen.X / screen.Y));

    protected override void OnStart() => Object.Scale3 = new(aspectRatio = FactorFor(Screen.Size));
}
