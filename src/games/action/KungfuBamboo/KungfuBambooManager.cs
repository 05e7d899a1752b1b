/*
 * Runs the duel between two fighters and their stalks. StartGame counts down, has both stalks
 * build their tops and hands blue's bot routine to StartBot; button presses pass through Order to
 * the fighter, and AddScore books a point and checks at once for the end.
 */
namespace Pellmoor.Games.KungfuBamboo;

/// <summary>Kung-fu bamboo: each side chops its own stalk from the left or the right, a point a segment, and dodges the boughs.</summary>
public sealed class KungfuBambooManager : DuelManager<KungfuBambooManager>
{
    public required Player playerRed, playerBlue;

    public Tree treeRed => playerRed.tree;
    public Tree treeBlue => playerBlue.tree;

    public void _OnRedFelled(bool isRight) => Order(playerRed, isRight);

    public void _OnBlueFelled(bool isRight) => Order(playerBlue, isRight);

    public void AddScore(bool isPlayerRed)
    {
        AddPoints(Sides.Of(isPlayerRed), most: KungfuBambooTuning.ScoreWin);
        CheckWin();
    }

    public void CheckWin() => EndIfReached(KungfuBambooTuning.ScoreWin);

    protected override void OnStart() => StartTask(StartGame());

    static void Order(Player player, bool isRight)
    {
        // A press is dropped, not saved up, while the fighter is dizzy or his side is the
        // computer's. The bot therefore cannot chop through here and has to drive its Player
        // directly.
        if (player.type.IsHuman && player.IsConscious) player.StartTask(player.Felled(isRight));
    }

    IEnumerable<Wait> StartGame()
    {
        if (MiniGameManager.State == GameState.Setup)
        {
            MiniGameManager.State = GameState.Playing;
            yield return CountDown();
        }
        treeRed.CreateRandomTopTree();
        treeBlue.CreateRandomTopTree();
        StartBot(playerBlue.RunBot(KungfuBambooTuning.Rows.Chosen()));
    }
}
