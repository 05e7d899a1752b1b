using Pellmoor.Games.Shared;

namespace Pellmoor.Playtest.Players;

/// <summary>Keeps a thumb on its half of the screen and leans it like a stick.</summary>
abstract class StickPlayer : ReferencePlayer
{
    Vector2 Rest => Screen.Centre + new Vector2(Screen.Width / 3f, Side.Half * Screen.Height / 3f);

    /// <summary>Puts the thumb down, and gives the wait until play has begun.</summary>
    protected Wait TakeStick()
    {
        Press(Rest);
        return Wait.Until(() => MiniGameManager.Required.State == GameState.Playing);
    }

    protected void Lean(Vector2 direction) => Move(Rest + direction.Normalized() * StickControls.Reach);
}
