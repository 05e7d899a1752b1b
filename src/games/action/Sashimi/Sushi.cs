namespace Pellmoor.Games.Sashimi;

/// <summary>A piece of food. It rides the table until it is taken.</summary>
public sealed class Sushi : Component
{
    public required Body2D rd;

    public required int Score { get; init; }
    public bool IsTaken { get; private set; }

    /// <summary>Leaves the table and falls off the screen: downwards for a positive gravity, upwards for a negative one.</summary>
    public void Taken(float gravity)
    {
        (rd.Kind, rd.GravityScale, IsTaken) = (BodyKind.Dynamic, gravity, true);
        Object.Detach();
        Object.Destroy(SashimiTuning.SecondsOfFall);
    }

    // Its face and its number stay upright as the table turns.
    protected override void OnFrame() => Object.Angle = 0;
}
