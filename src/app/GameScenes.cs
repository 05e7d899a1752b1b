namespace Pellmoor.App;

/// <summary>The games' scenes, under the names that the catalogue gives them.</summary>
static class GameScenes
{
    public static readonly Dictionary<string, Func<SceneObject>> All = new()
    {
        ["Bowling"] = Games.Bowling.BowlingScene.Build,
        ["PingPong"] = Games.PingPong.PingPongScene.Build,
        ["DinosaurSurvive"] = Games.DinosaurSurvive.DinosaurSurviveScene.Build,
        ["BoltPuzzle"] = Games.BoltPuzzle.BoltPuzzleScene.Build,
        ["DungBattle"] = Games.DungBattle.DungBattleScene.Build,
        ["ArcheryMaster"] = Games.ArcheryMaster.ArcheryMasterScene.Build,
        ["BlockPuzzle"] = Games.BlockPuzzle.BlockPuzzleScene.Build,
        ["KnifeThrower"] = Games.KnifeThrower.KnifeThrowerScene.Build,
        ["HammerHit"] = Games.HammerHit.HammerHitScene.Build,
        ["MiniGolf"] = Games.MiniGolf.MiniGolfScene.Build,
        ["KungfuBamboo"] = Games.KungfuBamboo.KungfuBambooScene.Build,
        ["PinBall"] = Games.PinBall.PinBallScene.Build,
        ["PullTheRope"] = Games.PullTheRope.PullTheRopeScene.Build,
        ["ShipBattle"] = Games.ShipBattle.ShipBattleScene.Build,
        ["ColorWar"] = Games.ColorWar.ColorWarScene.Build,
        ["DotsAndBoxes"] = Games.DotsAndBoxes.DotsAndBoxesScene.Build,
        ["Sumo"] = Games.Sumo.SumoScene.Build,
        ["TicTacToe"] = Games.TicTacToe.TicTacToeScene.Build,
        ["TapMatch"] = Games.TapMatch.TapMatchScene.Build,
        ["UnblockMe"] = Games.UnblockMe.UnblockMeScene.Build,
        ["WhackAMole"] = Games.WhackAMole.WhackAMoleScene.Build,
        ["NinjaDodge"] = Games.NinjaDodge.NinjaScene.Build,
        ["RockPaperScissors"] = Games.RockPaperScissors.RockPaperScissorsScene.Build,
        ["PenguinJump"] = Games.PenguinJump.PenguinJumpScene.Build,
        ["Sashimi"] = Games.Sashimi.SashimiScene.Build,
        ["RelaxPinball"] = Games.RelaxPinball.RelaxPinballScene.Build,
        ["Memory"] = Games.Memory.MemoryScene.Build,
        ["MathQuiz"] = Games.MathQuiz.MathQuizScene.Build,
        ["SnakeAndLadder"] = Games.SnakeAndLadder.SnakeAndLadderScene.Build,
        ["PopIt"] = Games.PopIt.PopItScene.Build,
    };
}
