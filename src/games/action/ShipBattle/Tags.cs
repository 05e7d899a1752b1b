namespace Pellmoor.Games.ShipBattle;

/// <summary>What the things in the harbour know each other by.</summary>
public static class Tags
{
    public const string Ball = "cannonball", Mid = "mid", Shield = "shield", Wall = "wall";

    /// <summary>Red's cannon and ship, and blue's.</summary>
    public const string Bottom = "bot", Top = "top";

    public const string RedShield = "RedShield", BlueShield = "BlueShield";
}
