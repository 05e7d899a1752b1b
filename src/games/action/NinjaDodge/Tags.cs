namespace Pellmoor.Games.NinjaDodge;

/// <summary>What tells the things on the lanes apart.</summary>
public static class Tags
{
    public const string Trap = "trap", BearTrap = "beartrap", Shuriken = "Shuriken", Magma = "magma", Scroll = "scroll";
}
