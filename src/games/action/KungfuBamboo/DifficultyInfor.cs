namespace Pellmoor.Games.KungfuBamboo;

/// <summary>The seconds between the computer's chops, and after how many of them it picks the wrong side.</summary>
public sealed record DifficultyInfor(Difficolta difficulty, float timeCooldown, int countOnDizzy) : IDifficultyRow;
