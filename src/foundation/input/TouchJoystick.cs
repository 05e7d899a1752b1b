namespace Pellmoor.Foundation.Input;

/// <summary>A stick that appears where its finger lands, and goes when the finger does.</summary>
public sealed class TouchJoystick : Joystick
{
    TouchData? touchData;

    /// <summary>The registry's entry for the finger that works the stick.</summary>
    public TouchData? TouchData
    {
        get => touchData;
        set
        {
            if (value is null) Log.Info("touchData null");
            touchData = value;
        }
    }

    public void OnTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            background.Position = Screen.ToCanvas(touch.Position);
            background.SetActive(true);
            Log.Info($"Began {background.Position}");
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            OnTouchMoved(touch);
            Log.Info("Moved");
        }
        else if (touch.IsOver)
        {
            background.SetActive(false);
            touchData = null;
            OnTouchEnded();
            Log.Info("Ended");
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        background.SetActive(false);
    }
}
