using Pellmoor.Hub.Home;
using Pellmoor.Hub.Profile;
using Pellmoor.Services.Network;

namespace Pellmoor.App;

/// <summary>Puts the layers together. Both hosts call <see cref="Start"/> once their run has begun.</summary>
public static class Game
{
    public const string Title = "Pellmoor";

    const string BootSceneName = "Boot";

    /// <summary>For a host with a window: call it as early as possible. The boot scene reads the profile and the remote configuration.</summary>
    public static Task WarmUpForFirstFrame() => Engine.WarmUp.BeforeFirstFrame(typeof(UserData), typeof(RemoteConfigData));

    /// <summary>For a host with a window: call it once the first frame is up, for it keeps several threads busy.</summary>
    public static Task WarmUp() => Engine.WarmUp.Begin("hub/tile", typeof(Games.Sumo.SumoScene).Assembly, typeof(HomeScene).Assembly);

    public static void Start(Settings settings)
    {
        Sheduler.Init();
        Stage.Register(BootSceneName, () => new SceneObject(BootSceneName)
        {
            ServicesScene.Build(settings, skipsVideos: () => StaticVariables.IsRemovedRewwrd),
            BootScene.Build(),
        });
        Stage.Register(LoadSceneManager.nameSceneHome, () => HomeScene.Build(settings.developerCode));
        foreach (var (name, build) in GameScenes.All) Stage.Register(name, build);
        Stage.Load(BootSceneName);
    }
}
