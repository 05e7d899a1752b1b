namespace Pellmoor.Games.RockPaperScissors;

/// <summary>Keeps a side to one choice, and shows that it has chosen without showing what.</summary>
public sealed class ChoiceRow : Component
{
    public required List<ToggleHand> choices;
    public required SceneObject readySign;

    protected override void OnWake()
    {
        foreach (var choice in choices)
        {
            choice.toggle.Clicked += () => Choose(choice);
            choice.toggle.Changed += () => readySign.SetActive(choices.Exists(each => each.IsOn));
        }
    }

    // A second tap keeps the choice: a player who cannot see it could otherwise take it back unawares.
    void Choose(ToggleHand chosen)
    {
        foreach (var choice in choices) choice.toggle.IsOn = choice == chosen;
        readySign.Punch();
    }
}
