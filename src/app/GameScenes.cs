/*
 * Maps scene names to the methods that build those scenes. Game.Start walks the table and hands
 * each pair to Stage.Register before it loads the boot scene, so a game left out here is not
 * registered by that loop. The values are method references, so filling the table builds no scene.
 */
namespace Pellmoor.App;

/// <summary>The games' scenes, under the names that the catalogue gives them.</summary>
static class GameScenes
{
    /// <summary>
    /// Keys are matched exactly, case included, and need not follow the class name: "NinjaDodge"
    /// leads to NinjaScene. Because the entries are set through the indexer, a name written twice
    /// would not throw; the later line would quietly replace the earlier one.
    /// </summary>
    public static readonly Dictionary<string, Func<SceneObject>> All = new()
    {
        ["ArcheryMaster"] = Games.ArcheryMaster.ArcheryMasterScene.Build,
        ["BlockPuzzle"] = Games.BlockPuzzle.BlockPuzzleScene.Build,
        ["BoltPuzzle"] = Games.BoltPuzzle.BoltPuzzleScene.Build,
        ["Bowling"] = Games.Bowling.BowlingScene.Build,
        ["ColorWar"] = Games.ColorWar.ColorWarScene.Build,
        ["DinosaurSurvive"] = Games.DinosaurSurvive.DinosaurSurviveScene.Build,
        ["DotsAndBoxes"] = Games.DotsAndBoxes.DotsAndBoxesScene.Build,
        ["DungBattle"] = Games.DungBattle.DungBattleScene.Build,
        ["HammerHit"] = Games.HammerHit.HammerHitScene.Build,
        ["KnifeThrower"] = Games.KnifeThrower.KnifeThrowerScene.Build,
        ["KungfuBamboo"] = Games.KungfuBamboo.KungfuBambooScene.Build,
        ["MathQuiz"] = Games.MathQuiz.MathQuizScene.Build,
        ["Memory"] = Games.Memory.MemoryScene.Build,
        ["MiniGolf"] = Games.MiniGolf.MiniGolfScene.Build,
        ["NinjaDodge"] = Games.NinjaDodge.NinjaScene.Build,
        ["PenguinJump"] = Games.PenguinJump.PenguinJumpScene.Build,
        ["PinBall"] = Games.PinBall.PinBallScene.Build,
        ["PingPong"] = Games.PingPong.PingPongScene.Build,
        ["PopIt"] = Games.PopIt.PopItScene.Build,
        ["PullTheRope"] = Games.PullTheRope.PullTheRopeScene.Build,
        ["RelaxPinball"] = Games.RelaxPinball.RelaxPinballScene.Build,
        ["RockPaperScissors"] = Games.RockPaperScissors.RockPaperScissorsScene.Build,
        ["Sashimi"] = Games.Sashimi.SashimiScene.Build,
        ["ShipBattle"] = Games.ShipBattle.ShipBattleScene.Build,
        ["SnakeAndLadder"] = Games.SnakeAndLadder.SnakeAndLadderScene.Build,
        ["Sumo"] = Games.Sumo.SumoScene.Build,
        ["TapMatch"] = Games.TapMatch.TapMatchScene.Build,
        ["TicTacToe"] = Games.TicTacToe.TicTacToeScene.Build,
        ["UnblockMe"] = Games.UnblockMe.UnblockMeScene.Build,
        ["WhackAMole"] = Games.WhackAMole.WhackAMoleScene.Build,
    };
}
