/*
 * Checks the event dispatcher and the scene components that bind to it by event name. Listeners
 * append to one string, heard, so its final content shows who ran, how often and in what order.
 * xUnit builds a new instance for each case, so heard starts empty.
 */
namespace Pellmoor.Tests.Foundation;

public class EventTests : EngineTest
{
    const EventName Key = EventName.GotoHome;

    string heard = "";

    static EventDispatcher Bus => EventDispatcher.Instance;

    [Theory]
    [InlineData("CBA", 0, 0, 0)]
    [InlineData("CAB", 5, 10, 5)]
    [InlineData("ABC", 5, 10, 10)]
    [InlineData("AEDBC", 1, 5, 9, 5, 5)]
    [InlineData("BCA", int.MaxValue, int.MinValue, 0)]
    public void ListenersRunByPriority(string order, params int[] priorities)
    {
        // The listener at index 0 writes A, the next B. Lower priorities run first. A newcomer
        // that ties goes ahead, so 0, 0, 0 gives CBA, but one that ties with the highest above a
        // lower one goes last: 5, 10, 10 gives ABC.
        foreach (var (index, priority) in priorities.Index()) Bus.AddListener(Key, (_, _) => heard += (char)('A' + index), priority);
        Bus.Dispatch(Key);
        Assert.Equal(order, heard);
    }

    [Fact]
    public void DuplicatesAreRefusedAndChangesCountFromTheNextDispatch()
    {
        TQDebug.Show();
        Bus.AddListener(Key, Hear);
        Bus.AddListener(Key, Hear, priority: 3);
        Assert.Contains("already added", Log.Recent[^1].Text);
        // Removing Hear during the dispatch of "1" does not cut that dispatch short, and "2" no
        // longer reaches it. Had the duplicate been accepted, "1" would be heard twice.
        Bus.AddListener(Key, (_, _) => Bus.RemoveListener(Key, Hear));
        Bus.Dispatch(Key, "1");
        Bus.Dispatch(Key, "2");
        Assert.Equal("1", heard);
    }

    [Fact]
    public void SceneComponentsBindByNameWhileEnabled()
    {
        var text = new Text("", 40);
        // Differs from the event's name in case alone, and must stay silent.
        Live(new EventListener { eventName = "gotohome", handler = () => heard += "misspelt" });
        Live(new EventListener { eventName = "GotoHome", handler = () => heard += "heard" });
        var binder = Live(new EventDataBinder
        {
            eventName = "GotoHome",
            component = text,
            field = "Value",
            format = true,
            formatter = new() { format = "#{0}" },
        });
        Bus.Dispatch(Key, 7);
        binder.Enabled = false;
        Bus.Dispatch(Key, 8);
        Assert.Equal(("heardheard", "#7"), (heard, text.Value));

        TQDebug.Show();
        Live(new EventDataBinder { eventName = "GotoHome", component = text, field = "IsDestroyed" });
        Assert.StartsWith("Cannot find member: Property \"IsDestroyed\"", Assert.Single(Log.TakeErrors()));
    }

    void Hear(EventName key, object? data) => heard += data;
}
