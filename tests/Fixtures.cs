// There is one game in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Pellmoor.Tests;

/// <summary>A run of the bare engine, with the default camera. Any logged error fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Stage.Spawn(Camera.Standard());

    protected HeadlessHost Host { get; } = new();

    public void Dispose() => Host.Dispose();

    /// <summary>Puts a component on a new object in the scene.</summary>
    protected static T Live<T>(T component) where T : Component => component.On(Stage.Spawn(new SceneObject("Test")));

    protected static Widget OnCanvas(Widget widget) => widget.Under(Stage.Spawn(Canvas.Create("Canvas")));
}

/// <summary>The whole game, at its home screen. Any logged error fails the test.</summary>
public abstract class GameTest : IDisposable
{
    const float CountdownSeconds = 3.05f;

    protected Driver Driver { get; } = new();
    protected HeadlessHost Host => Driver.Host;
    protected static MiniGameManager Match => MiniGameManager.Required;
    protected static (int Red, int Blue) Scores => (Match.scorePlayerRed, Match.scorePlayerBlue);

    public void Dispose() => Driver.Dispose();

    /// <summary>Opens a duel from its tile and sits out the countdown.</summary>
    protected void Begin(MiniGameId game, Mode mode = Mode.Friend)
    {
        Driver.Open(game, mode);
        Host.Run(CountdownSeconds);
    }
}

/// <summary>A folder that is gone after the test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pellmoor-").FullName;

    public string this[string file] => System.IO.Path.Combine(Path, file);

    public Host Use(Host host) => host with { DataFolder = Path };

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
