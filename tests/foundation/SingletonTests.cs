/*
 * Checks which copy of a singleton survives, within one scene and across scene loads. The first
 * one made holds Instance until it is destroyed, and later copies are destroyed by the next tick.
 */
namespace Pellmoor.Tests.Foundation;

public class SingletonTests : EngineTest
{
    [Fact]
    public void TheFirstSingletonWinsUntilItIsDestroyed()
    {
        var (first, second) = (Live(new TimeManager()), Live(new TimeManager()));
        Host.Tick();
        Assert.True(second.IsDestroyed && TimeManager.Instance == first);
        first.Object.DestroyNow();
        Assert.Null(TimeManager.Instance);
        Assert.Same(Live(new TimeManager()), TimeManager.Instance);
    }

    [Fact]
    public void KeepersOutliveTheirSceneAndLaterCopiesGo()
    {
        List<Component> built = [];
        // Runs once per scene load and adds its pair to built, so indexes 0 and 1 come from the
        // first scene and 2 and 3 from the second. The keepers sit below Root, so they must
        // outlive their own parent.
        SceneObject Keepers()
        {
            Component[] keepers = [new KeepOpject(), new TQController()];
            built.AddRange(keepers);
            return new SceneObject("Root") { new SceneObject("Keeper") { keepers[0] }, new SceneObject("Counter") { keepers[1] } };
        }
        Stage.Register("First", Keepers);
        Stage.Register("Second", Keepers);
        Stage.Load("First");
        Host.Tick();
        Stage.Load("Second");
        Host.Tick();

        Assert.Equal([false, false, true, true], built.Select(keeper => keeper.IsDestroyed));
        Assert.Equal((built[0], built[1]), ((Component?)KeepOpject.Instance, (Component?)TQController.Instance));
    }
}
