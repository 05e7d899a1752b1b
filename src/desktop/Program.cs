using System.Runtime;
using System.Runtime.InteropServices;
using Pellmoor.App;

namespace Pellmoor.Desktop;

/// <summary>The executable.</summary>
static class Program
{
    /// <summary>In the data folder: the methods that starting compiled, which the runtime reads and writes itself.</summary>
    const string StartupProfile = "startup.jitprofile";

    static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (StartupException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    static void Play()
    {
        ProcessLimits.RequireOpenFiles();
        ProcessLimits.RefuseWritesPastTheFileSizeLimit();
        NativeHeap.Tune();
        Game.WarmUpForFirstFrame();
        // The first reading of JSON takes about as long as opening the window, so the two go side by side.
        var settings = Task.Run(() => Settings.Read(Path.Combine(AppContext.BaseDirectory, "settings.json")));
        string dataFolder = Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Pellmoor");
        var onlyCopy = SingleCopy.Claim(dataFolder);
        // What the last start compiled is compiled again from here on, on other threads while the window opens, instead
        // of one method at a time on this one as the first frame comes to it. The first start of all records it.
        // The runtime writes it at exit, by then perhaps in a folder made anew by another copy; the folder's own path
        // leads nowhere once the folder this copy locked is gone.
        if (onlyCopy.Trouble is null && CacheFile.MayUse(Path.Combine(dataFolder, StartupProfile)))
        {
            ProfileOptimization.SetProfileRoot(onlyCopy.OwnFolder);
            ProfileOptimization.StartProfile(StartupProfile);
        }
        using var window = new GameWindow();
        using var speakers = Speakers.Open();

        Runtime.Start(DesktopHost.Create(onlyCopy, speakers?.Mixer));
        // Only now, for starting the run forgets a quit asked for before it.
        using var onTerminate = QuitOn(PosixSignal.SIGTERM);
        using var onInterrupt = QuitOn(PosixSignal.SIGINT);
        using var onHangUp = QuitOn(PosixSignal.SIGHUP);
        try
        {
            Game.Start(settings.GetAwaiter().GetResult());
            Loop(window);
        }
        finally
        {
            // The window goes as soon as the player asks, though the last save may hold the process a while on a slow disk.
            window.Hide();
            Runtime.Stop();
        }
    }

    static void Loop(GameWindow window)
    {
        var pacer = new FramePacer();
        Task? warmUp = null;
        for (bool hasIcon = false; !Runtime.QuitRequested;)
        {
            float seconds = pacer.WaitForFrame(window.IsOutOfSight);
            window.ReadEvents();
            Runtime.Tick(seconds);
            if (!window.IsOutOfSight) window.Draw();
            warmUp ??= Game.WarmUp();
            // The icon is a picture: it waits for the reader of pictures to be warm, so that no frame waits for it.
            if (!hasIcon && warmUp.IsCompleted)
            {
                window.SetIcon("ui/app-icon");
                hasIcon = true;
            }
        }
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Runtime.Quit();
    });
}
