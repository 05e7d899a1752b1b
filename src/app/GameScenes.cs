namespace Pellmoor.App;

/// <summary>The games' scenes, under the names that the catalogue gives them.</summary>
static class GameScenes
{
    public static readonly Dictionary<string, Func<SceneObject>> All = new()
    {
        ["DinosaurSurvive"] = Games.DinosaurSurvive.DinosaurSurviveScene.Build,
        ["BoltPuzzle"] = Games.BoltPuzzle.BoltPuzzleScene.Build,
        ["DungBattle"] = Games.DungBattle.DungBattleScene.Build,
        ["ArcheryMaster"] = Games.ArcheryMaster.ArcheryMasterScene.Build,
        ["KnifeThrower"] = Games.KnifeThrower.KnifeThrowerScene.Build,
        ["HammerHit"] = Games.HammerHit.HammerHitScene.Build,
        ["MiniGolf"] = Games.MiniGolf.MiniGolfScene.Build,
        ["KungfuBamboo"] = Games.KungfuBamboo.KungfuBambooScene.Build,
        ["PinBall"] = Games.PinBall.PinBallScene.Build,
        ["PullTheRope"] = Games.PullTheRope.PullTheRopeScene.Build,
        ["ShipBattle"] = Games.ShipBattle.ShipBattleScene.Build,
        ["Sumo"] = Games.Sumo.SumoScene.Build,
        ["TicTacToe"] = Games.TicTacToe.TicTacToeScene.Build,
        ["WhackAMole"] = Games.WhackAMole.WhackAMoleScene.Build,
        ["NinjaDodge"] = Games.NinjaDodge.NinjaScene.Build,
        ["RockPaperScissors"] = Games.RockPaperScissors.RockPaperScissorsScene.Build,
        ["PenguinJump"] = Games.PenguinJump.PenguinJumpScene.Build,
        ["Sashimi"] = Games.Sashimi.SashimiScene.Build,
    };
}
