/*
 * Pages through the tutorial of the game whose id is the payload: Init goes back to the first
 * page, and NEXT moves the index on and redraws, until the last page offers OK instead.
 */
namespace Pellmoor.Hub.Modes;

/// <summary>The pages of a game's tutorial.</summary>
public sealed class PopupTutorial : PopupBase
{
    public required Text txtConten;
    public required GamePoster imagesTF;
    public required SceneObject buttonNext, buttonOk;

    MiniGameData? game;
    int indexTutorial;

    List<TutorialInfor> tutorialInfors => game?.tutorials ?? [];

    public void ShowTutorialInfor()
    {
        // Without a page at this index, the text is emptied and the poster falls back to the
        // game's icon.
        var page = tutorialInfors.ElementAtOrDefault(indexTutorial);
        txtConten.Value = page?.Content ?? "";
        if (game is not null) imagesTF.Show(game, page?.image);
        // With three pages, indexes 0 and 1 show NEXT and index 2 shows OK; with no pages, OK
        // shows at once.
        bool hasNext = indexTutorial + 1 < tutorialInfors.Count;
        buttonNext.SetActive(hasNext);
        buttonOk.SetActive(!hasNext);
    }

    public void _OnNextTutorial()
    {
        indexTutorial++;
        Feedback.Click();
        ShowTutorialInfor();
    }

    protected override void Init()
    {
        (indexTutorial, game) = (0, MiniGames.GetMiniGameData((MiniGameId)data!));
        ShowTutorialInfor();
    }
}
