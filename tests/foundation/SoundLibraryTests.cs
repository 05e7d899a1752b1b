/*
 * Checks the sound manager's one-shot players and its background music. The constructor spawns the
 * manager beside an audio source at volume 0.6 and a pool that keeps two players.
 */
using Pellmoor.Foundation.Sound;

namespace Pellmoor.Tests.Foundation;

public class SoundLibraryTests : EngineTest
{
    readonly SoundManager manager = new() { soundItemPooling = new() { trashMax = 2 } };

    public SoundLibraryTests() =>
        Stage.Spawn(new SceneObject("Sound") { new AudioSource { Volume = 0.6f }, manager, manager.soundItemPooling });

    [Fact]
    public void PlayersCallBackOnlyWhenTheyEndByThemselvesAndFewAreKept()
    {
        int completed = 0;
        var items = Enumerable.Range(0, 5).Select(_ => manager.PlaySoundCreateItem("hub/tick", 1, () => completed++)!).ToList();
        items[0].Stop();
        items[1].Pause(true);
        Host.Run(1);
        // The stopped player never calls back and the paused one waits, which leaves three of
        // five. Resuming makes it four, and the pool then holds trashMax players.
        Assert.Equal(3, completed);
        items[1].Pause(false);
        Host.Run(1);
        Assert.Equal((4, 2), (completed, manager.soundItemPooling.Object.Children.Count));
    }

    [Fact]
    public void TheMainMusicComesBackAtTheVolumeThatItHad()
    {
        manager.Background_Play("hub/theme");
        // The interlude plays at 0.2, so ending it must restore 0.6 as well as the clip.
        manager.Background_StarSub("hub/win", 0.2f);
        manager.Background_EndSub();
        Assert.Equal(("hub/theme", 0.6f, true), (manager.ClipMusic?.Name, manager.MusicVolume, manager.IsMusicPlay));
    }
}
