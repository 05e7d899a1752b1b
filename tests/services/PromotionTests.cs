/*
 * Tests the slot that promotes other games, from the XML list and pictures served by a loopback
 * server to the link that opens. Start prepares the server's answers and launches the game, and
 * the tests then run frames until the list, a picture or a log line has arrived. They read the
 * results from WB_PushMoreGames, the slot's button and the links the host was asked to open.
 */
using Pellmoor.App;
using Pellmoor.Hub.Home;
using Pellmoor.Services.Promotion;
using static Pellmoor.Tests.Services.LoopbackServer;

namespace Pellmoor.Tests.Services;

public sealed class PromotionTests : IDisposable
{
    readonly LoopbackServer server = new();
    /// <summary>
    /// Set by Start, which each test must call first, since Dispose and the waiting need it.
    /// </summary>
    Driver driver = null!;

    static WB_PushMoreGames Promotion => WB_PushMoreGames.Required;

    public void Dispose()
    {
        driver.Dispose();
        server.Dispose();
    }

    [Fact]
    public void TheSlotShowsAListedGameAndReadingAgainDoesNotDoubleTheList()
    {
        // Only the first entry qualifies: the second has no icon or name, and the third links to
        // the running game itself.
        Start($"<moregames>{App("https://store.example/?id=one")}<app><link>https://store.example/</link></app>{App("?id=" + Device.ApplicationId)}</moregames>");
        Await(driver.Host, () => Driver.FindButton("More games") is not null);
        driver.Press("More games");
        Assert.Equal(["https://store.example/?id=one"], driver.Host.OpenedLinks);

        var icons = Promotion.iconList;
        Promotion.LoadDataMoreGames();
        // A reload puts a new list in place of the old one, so a changed reference shows that it
        // has finished.
        Await(driver.Host, () => Promotion.iconList != icons);
        Assert.Equal((1, 1, 1), (Promotion.linkApp.Count, Promotion.linkIcon.Count, Promotion.lstNamegames.Count));
    }

    [Fact]
    public void ARestartedRotationTurnsAloneAndKeepsTheFirstPictureOfAGame()
    {
        Start($"<moregames>{App("https://store.example/?id=one")}</moregames>");
        var icon = Stage.FindAll<PromotionSlot>().Single().icon;
        Await(driver.Host, () => icon.Picture is not null);
        var first = icon.Picture;

        Promotion.RandomIconMoregame(icon);
        // Restarting must replace the running rotation. If both kept turning, the count would
        // reach 3 before the 11 seconds expected below.
        Promotion.RandomIconMoregame(icon);
        double start = Time.Now;
        Await(driver.Host, () => Promotion.count == 3);
        Assert.InRange(Time.Now - start, 11, 11.5);
        Assert.True(server.Requests.Count(request => request.Line.Contains("icon.png")) >= 3);
        // The picture was requested at least three times, yet the first one received stays in use.
        Assert.Same(first, icon.Picture);
        Assert.Same(first, Promotion.iconList[0]);
    }

    [Theory]
    [InlineData("Page not found")]
    [InlineData("<moregames><app>")]
    [InlineData("""<!DOCTYPE m [<!ENTITY e SYSTEM "file:///etc/hostname">]><moregames><app><link>&e;</link><icon/><name/></app></moregames>""")]
    public void ABadListShowsNothing(string document)
    {
        Start(document);
        // The leading space belongs to the second message, and the comparison is exact.
        Await(driver.Host, () => Log.Recent.Any(line => line.Text is "don't load!" or " something else!"));
        Assert.Empty(Promotion.linkApp);
        Assert.Null(Driver.FindButton("More games"));
    }

    [Theory]
    [InlineData("https://store.example/details?id=com.other", 1)]
    [InlineData("file:///bin/sh?id=com.other", 0)]
    public void APushedLinkIsMarkedAndOpenedOnlyIfItIsAWebPage(string link, int opened)
    {
        Start("");
        RemoteConfigManager.Config = new() { data = new() { Push_Adr_linkGame = link } };
        Promotion.HandleRemoteUpdate();
        Assert.False(Promotion.CheckDownloadedGame());
        Promotion.OnDownloadedGame();
        // The mark is stored under the id taken from the link in both cases; only the web address
        // is also opened.
        Assert.Equal((1, opened), (Preferences.GetInt("pushDownloaded_com.other"), driver.Host.OpenedLinks.Count));
    }

    string App(string link) => $"<app><link>{link}</link><icon>{server.Address}/icon.png</icon><name>Game</name></app>";

    void Start(string document)
    {
        using var icon = new Bitmap(8, 8);
        byte[] png = icon.ToPng();
        // Set before the driver exists, because the game may ask for the list as it starts.
        // Requests for anything but the list get the picture.
        server.Answer = request => request.Line.Contains("/more_game/files/android.xml") ? Reply(document) : (200, png);
        driver = new(settings: new Settings { promotionServer = server.Address });
    }
}
