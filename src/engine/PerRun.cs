namespace Pellmoor.Engine;

/// <summary>Process-wide state that is made on first use and made afresh for each run, so that a test can restart the game.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    T value = default!;
    int run = -1;

    public T Value
    {
        get
        {
            if (run != Runtime.RunNumber) Value = create();
            return value;
        }
        set
        {
            this.value = value;
            run = Runtime.RunNumber;
        }
    }
}
