/*
 * Checks the list of buildings to build: the soft edge above it appears only once the list is
 * scrolled, and a row lets the player build only what can be paid for. The first test reads the
 * real screen, the second drives a single row made by hand.
 */
namespace Flintmere.Tests;

public sealed class BuildListTests
{
    [Fact]
    public void AListFadesAtTheTopOnlyWhileRowsLieAboveIt()
    {
        using var game = Play.NewGame();
        game.OpenEverything();
        game.Click("BuildButton");
        game.Step(2);
        var list = game.Find("Build").GetInChildren<ScrollView>()!;
        var fade = game.Find("TopFade").Require<SoftEdge>();
        Assert.Equal(0, fade.Softness, 0.01f);

        list.OnScroll(-Vector2.UnitY);
        // Switched off and on while the list is scrolled, so the fade must still reach 1 after
        // being enabled anew.
        fade.Owner.SetActive(false);
        fade.Owner.SetActive(true);
        game.Step();
        Assert.Equal(1, fade.Softness);

        list.ScrollToTop();
        Assert.Equal(0, fade.Softness, 0.01f);
    }

    [Fact]
    public void APlainRowOffersOnlyWhatIsAffordableAndStartsPlacingIt()
    {
        using var game = Play.NewGame();
        var row = new UI_ElemBuilding
        {
            buildButton = new Button(),
            infoButton = new Button(),
            foodText = new Label(),
            researchText = new Label(),
            buildingName = new Label(),
        };
        SceneDirector.Add(new UiObject("Row").With(row, row.buildButton));
        game.Click("BuildButton");

        // At the start of a game template 47 is too dear and template 0 is not; the same row is
        // set up twice, so the button must follow the latest template.
        row.Setup(game.Template(47));
        Assert.False(row.buildButton.Interactable);

        row.Setup(game.Template(0));
        Assert.True(row.buildButton.Interactable);
        row.OnClickBuild();
        game.Step();
        Assert.Equal((null, 0), (game.Screen, game.Carried.GetData().m_id));
    }
}
