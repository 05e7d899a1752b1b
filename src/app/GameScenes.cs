namespace Pellmoor.App;

/// <summary>The games' scenes, under the names that the catalogue gives them.</summary>
static class GameScenes
{
    public static readonly Dictionary<string, Func<SceneObject>> All = new()
    {
        ["ArcheryMaster"] = Games.ArcheryMaster.ArcheryMasterScene.Build,
        ["BlockPuzzle"] = Games.BlockPuzzle.BlockPuzzleScene.Build,
        ["KnifeThrower"] = Games.KnifeThrower.KnifeThrowerScene.Build,
        ["KungfuBamboo"] = Games.KungfuBamboo.KungfuBambooScene.Build,
        ["PinBall"] = Games.PinBall.PinBallScene.Build,
        ["PullTheRope"] = Games.PullTheRope.PullTheRopeScene.Build,
        ["ShipBattle"] = Games.ShipBattle.ShipBattleScene.Build,
        ["Sumo"] = Games.Sumo.SumoScene.Build,
        ["TicTacToe"] = Games.TicTacToe.TicTacToeScene.Build,
        ["WhackAMole"] = Games.WhackAMole.WhackAMoleScene.Build,
    };
}
