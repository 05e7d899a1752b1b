/*
 * Downloads a list of games at start and shows their icons in turn on an image that the caller
 * hands over. ReadList replaces games and iconList together, and Rotate picks a random entry from
 * them at each turn and keeps its link for OnClickMoreGame. The pushed game arrives separately:
 * HandleRemoteUpdate copies it from the remote configuration, and GetIdIconPush can then take its
 * icon and name from the list, which needs both to have arrived.
 */
namespace Pellmoor.Services.Promotion;

/// <summary>
/// Promotes the maker's other games: a downloaded list whose icons take turns, and one game pushed by the remote configuration.
/// </summary>
public sealed class WB_PushMoreGames : Service<WB_PushMoreGames>
{
    const string keySaveGame = "pushDownloaded_";
    const string IdQuery = "?id=";
    const float Timeout = 10;
    const float FirstIconDelay = 1;
    const float SecondsPerIcon = 5;

    public required string server;

    List<PromotedGame> games = [];
    Routine? rotation;

    /// <summary>The running game's identifier, whose own entry the list leaves out.</summary>
    public string IdGame { get; private set; } = "";

    /// <summary>
    /// Each read builds a new list from games, so an index means the same game here, in the two
    /// lists below and in iconList until the next download is read.
    /// </summary>
    public IReadOnlyList<string> linkApp => games.ConvertAll(game => game.Link);
    public IReadOnlyList<string> linkIcon => games.ConvertAll(game => game.Icon);
    public IReadOnlyList<string> lstNamegames => games.ConvertAll(game => game.Name);

    /// <summary>One slot for each listed game, filled when its icon has first been downloaded.</summary>
    public Picture?[] iconList { get; private set; } = [];

    public string urlMoregames { get; private set; } = "";
    public string urlIconMoreGames { get; private set; } = "";

    /// <summary>How many turns the running rotation has made.</summary>
    public int count { get; private set; }

    public string linkPush { get; private set; } = "";
    public string packagePush { get; private set; } = "";
    public string nameGame { get; private set; } = "";
    public string linkIconPush { get; private set; } = "";

    public void LoadDataMoreGames()
    {
        // Set before the download starts, because ReadList filters the list by it.
        IdGame = Device.ApplicationId;
        if (server.Length > 0) StartTask(Download(ServiceSettings.Address(server, "/more_game/files/android.xml"), ReadList));
    }

    public void RandomIconMoregame(Image image)
    {
        // Two rotations at once would both write count and the current links, so the older one
        // ends first.
        rotation?.Stop();
        rotation = StartTask(Rotate(image));
    }

    public void OnClickMoreGame() => OpenWebLink(urlMoregames);

    public void CreateIconPush(Image image) => DownloadIcon(linkIconPush, image, picture => picture);

    /// <summary>
    /// Replaces the icon and name from the remote configuration by those of the first listed game
    /// whose link holds the package; without a match they stay.
    /// </summary>
    public void GetIdIconPush()
    {
        if (games.Find(game => game.Link.Contains(packagePush)) is { } pushed) (linkIconPush, nameGame) = (pushed.Icon, pushed.Name);
    }

    public bool CheckDownloadedGame()
    {
        int mark = Preferences.GetInt(keySaveGame + packagePush);
        Log.Info($"key save game {keySaveGame}{packagePush} is download{mark}");
        // With no package there is nothing to push, so this answers as if the game were already
        // there.
        return mark == 1 || packagePush.Length == 0;
    }

    public void OnDownloadedGame()
    {
        Preferences.SetInt(keySaveGame + packagePush, 1);
        OpenWebLink(linkPush);
    }

    public void HandleRemoteUpdate()
    {
        var data = RemoteConfigManager.Config.data;
        (linkPush, linkIconPush, nameGame) = (data.Push_Adr_linkGame, data.Push_Adr_linkIcon, data.Push_Adr_nameGame);
        // The package is what follows the marker: "page?id=abc" is cut to "?id=abc", and the next
        // line leaves "abc".
        if (linkPush.IndexOf(IdQuery, StringComparison.Ordinal) is >= 0 and var start) packagePush = linkPush[start..];
        packagePush = packagePush.Replace(IdQuery, "").Replace("/id", "");
    }

    protected override void OnRegistered() => NetManager.OnCallback += HandleRemoteUpdate;

    protected override void OnStart() => LoadDataMoreGames();

    static bool IsWebLink(string link) => Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    // A server could name a file or a program, which the operating system would happily run.
    static void OpenWebLink(string link)
    {
        if (IsWebLink(link)) Device.OpenLink(link);
    }

    /// <summary>
    /// Calls done after a failure too, so each callback has to look at Error itself.
    /// </summary>
    static IEnumerable<Wait> Download(string address, Action<HttpCall> done)
    {
        var request = HttpCall.Get(address, Timeout);
        yield return Wait.Until(() => request.IsDone);
        done(request);
    }

    void ReadList(HttpCall request)
    {
        if (request.Error is not null || request.Text is "" or "Page not found")
        {
            Log.Info("don't load!");
            return;
        }
        var listed = PromotionList.Parse(request.Text);
        // An unreadable document keeps the earlier list, while a readable but empty one goes on
        // and clears it.
        if (listed is null or []) Log.Info(" something else!");
        if (listed is null) return;
        games = listed.FindAll(game => !game.Link.Contains(IdGame));
        iconList = new Picture?[games.Count];
    }

    IEnumerable<Wait> Rotate(Image image)
    {
        yield return Wait.Seconds(FirstIconDelay);
        // The image is checked after each wait, so its destruction ends the rotation at the next
        // turn. A turn that finds no game still counts.
        for (count = 0; !image.IsDestroyed;)
        {
            ChooseGame(image);
            count++;
            yield return Wait.Seconds(SecondsPerIcon);
        }
    }

    void ChooseGame(Image image)
    {
        if (games.Count == 0) return;
        int _numb = Rng.Range(0, games.Count);
        // Holding on to this array keeps a late picture in the slots of its own list, even if
        // ReadList has put in a new array meanwhile.
        var (game, slots) = (games[_numb], iconList);
        if (game.Link.Length == 0) return;
        urlMoregames = game.Link;
        if (game.Icon.Length == 0) return;
        urlIconMoreGames = game.Icon;
        // The first picture to arrive stays in the slot, and later downloads of the same icon show
        // that one.
        DownloadIcon(game.Icon, image, picture => slots[_numb] ??= picture);
    }

    void DownloadIcon(string address, Image image, Func<Picture, Picture> keep)
    {
        if (!IsWebLink(address)) return;
        StartTask(Download(address, request =>
        {
            // The image may have been destroyed while the download ran.
            if (request.Error is null && !image.IsDestroyed && Picture.Decode(request.Body) is { } picture) image.Picture = keep(picture);
        }));
    }
}
