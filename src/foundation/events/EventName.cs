namespace Pellmoor.Foundation.Events;

/// <summary>The keys of the event bus. Each carries no data, or the one boxed value named here.</summary>
public enum EventName
{
    NONE,
    GotoHome,

    /// <summary>With a MiniGameId.</summary>
    OnShowPopupSelectMode,

    /// <summary>With a MiniGameId.</summary>
    OnShowPopupChooseDifficulty,

    /// <summary>With the PlayerId of the winner.</summary>
    OnChangedTournament,
    OnRandomGameTournament,
    OnShowPopupExitTournament,
    OnShowLoading,
    OnHideLoading,

    /// <summary>With the new state of the heart that changed.</summary>
    OnLoadScrollView,

    /// <summary>With true to show it.</summary>
    OnShowDebugConsole,
    OnPopItPassButton,

    /// <summary>With the PlayerId of the thrower.</summary>
    OnKnifeShotTarget,
    OnReverseCards,
}
