/*
 * Moves between the home scene, which stays loaded, and one game scene laid over it.
 * LoadMiniGameScene records the id and starts the load; UnloadCurrentMiniGameScene ends it and
 * brings the home scene back. The id is cleared only when the unload is done, and MiniGameManager
 * refuses to start another game until then.
 */
namespace Pellmoor.Hub.Match;

/// <summary>Loads a game's scene over the home scene, unloads it again, and asks for a rating every few returns.</summary>
public sealed class LoadSceneManager : Singleton<LoadSceneManager>
{
    public const string nameSceneHome = "MainHomeScene";

    const float LoadingVeilSeconds = 0.1f;

    public required SceneObject mainCamera;
    public required Canvas canvas;

    bool isUnloadingScene;
    Routine? loading;

    /// <summary>The game, from the start of its load to the end of its unload.</summary>
    public MiniGameId GetCurrentGameId { get; private set; }

    public int countGotoHome { get; private set; }

    public void LoadMiniGameScene(MiniGameId minigameId)
    {
        Log.Info("<color=yellow>Loading scene: </color>" + minigameId);
        GetCurrentGameId = minigameId;
        loading = StartTask(Load(MiniGames.GetSceneMiniGame(minigameId)));
    }

    public void UnloadCurrentMiniGameScene()
    {
        if (isUnloadingScene)
        {
            Log.Info("Dupplicate loading!!!!");
            return;
        }
        isUnloadingScene = true;
        // Stops a load that is still waiting, which could otherwise show the game or end the match
        // after the player has left.
        loading?.Stop();
        // LoadGame muted the music for the game; this goes back to the player's own setting.
        MusicSystem.Required.SetMusicMute(!StaticVariables.IsMusicOn);
        StartTask(Unload());
    }

    public IEnumerable<Wait> ShowLoading()
    {
        EventDispatcher.Instance.Dispatch(EventName.OnShowLoading);
        yield return Wait.Seconds(LoadingVeilSeconds);
        EventDispatcher.Instance.Dispatch(EventName.OnHideLoading);
    }

    IEnumerable<Wait> Load(string sceneName)
    {
        var operation = Stage.LoadAdditive(sceneName);
        yield return Wait.Until(() => operation.IsDone);
        // If the scene cannot be found after loading, the match ends with no winner, which leads
        // back through the unload.
        if (Stage.Named(sceneName) is { } scene) ShowScene(scene);
        else MiniGameManager.Required.OnPlayerWin(PlayerId.None);
    }

    IEnumerable<Wait> Unload()
    {
        Log.Info(GetCurrentGameId);
        // With no game recorded the active scene is taken instead. If that is the home scene
        // nothing is unloaded, but the return still counts.
        string sceneName = GetCurrentGameId == MiniGameId.None ? Stage.Active.Name : MiniGames.GetSceneMiniGame(GetCurrentGameId);
        if (sceneName != nameSceneHome)
        {
            var operation = Stage.Unload(sceneName);
            yield return Wait.Until(() => operation.IsDone);
        }
        ShowScene(Object.Scene!);
        (GetCurrentGameId, isUnloadingScene) = (MiniGameId.None, false);
        countGotoHome++;

        int period = WB_Interface.Required.indexShowRate;
        // With a period of 3 the popup can come on returns 3, 6 and 9. Zero turns it off and is
        // tested first, since the remainder would divide by it.
        if (period != 0 && countGotoHome % period == 0 && !StaticVariables.IsRated && !MiniGameManager.Required.isTournament)
            GameUIController.Required.popupRateUs.Show();
    }

    void ShowScene(Scene scene)
    {
        Stage.Active = scene;
        // The home canvas and camera work only while the home scene is active, so they do not
        // compete with the game's own.
        canvas.TakesTouches = scene == Object.Scene;
        mainCamera.SetActive(scene == Object.Scene);
    }
}
