namespace Pellmoor.Engine.Input;

/// <summary>
/// Takes all input while it runs: fingers that were down are cancelled, and new touches and keys reach widgets only.
/// Put it on a widget that covers the screen.
/// </summary>
public sealed class Modal : Component
{
    static readonly PerRun<int> count = new(() => 0);

    public static bool IsUp => count.Value > 0;

    protected override void OnEnable()
    {
        ((Widget)Object).BlocksTouches = true;
        count.Value++;
        Fingers.CancelAll();
        Fingers.NewScreen();
    }

    protected override void OnDisable()
    {
        count.Value--;
        Fingers.NewScreen();
    }
}
