/*
 * Checks that the button to dismiss can be clicked only while a settler is marked for removal,
 * using one row that is marked and unmarked again.
 */
namespace Flintmere.Tests;

public sealed class RemoveWorkerTests
{
    [Fact]
    public void TheDismissButtonIsThereOnlyWhileSomebodyIsMarked()
    {
        using var game = Play.NewGame();
        game.Build(0);
        var screen = SceneDirector.Root.GetInChildren<UI_ScreenRemoveWorker>(includeInactive: true)!;
        // The row is made here from the screen's own prefab and put in its container, so the count
        // must follow a row added from outside.
        var row = screen.prefabSettlerRemoveRow.Instantiate(screen.uiContainer).Require<UI_ElemSettlerRemove>();
        row.Setup(game.Settlers[0]);
        M_ScreenManager.SEnsureShown(screen.Owner);
        game.Step(2);

        game.Click(row.uiRemoveButton.Box);
        Assert.Equal((true, "1"), (game.CanClick("workplace.dismiss"), screen.uiSetlersCount.Text));

        game.Click(row.uiUnremoveButton.Box);
        Assert.Equal((false, "0"), (game.CanClick("workplace.dismiss"), screen.uiSetlersCount.Text));
    }
}
