namespace Flintmere.Tests;

public sealed class ConsoleTests
{
    [Fact]
    public void TheConsoleStaysSwitchedOnAndItsLinesReachTheGame()
    {
        using var game = Play.NewGame();
        Assert.False(game.CanClick("dev.console"));
        game.LeaveToMenu();
        game.FlipSwitches("m_enableConsole");
        game.Restart();
        game.StartNewGame();

        game.Click("dev.console");
        game.Enter("@give10000");
        game.Enter("@unlockall");
        game.Enter("M_ScoreManager.SGetPoints()");

        Assert.Equal((10500, 10000), (game.Food, game.Research));
        // The newest entry stands at the top of the history, with its result above the echoed
        // line.
        Assert.StartsWith($"{M_ScoreManager.SGetPoints()}\n>> M_Score", game.Find("History").Require<Label>().Text);
        game.Enter("@q");
        game.Click("BuildButton");
        Assert.True(game.IsShown("id36"));
    }

    [Fact]
    public void AFailedLineStaysInTheInputAndItsErrorIsInTheLog()
    {
        using var game = OpenConsole();

        var fault = Assert.Single(game.ExpectFaults(() => game.Enter("1/0")));

        var input = game.Find("InputLine").Require<InputField>();
        Assert.Equal("1/0", input.Text);
        // A failed line is not cleared, so the test empties the input before the next command.
        input.Text = "";
        game.Enter("@log");
        Assert.True(game.Shows(fault.Message));
    }

    /// <summary>
    /// Only the last word gives way: "x = " stays while M_Sco becomes M_ScoreManager.
    /// </summary>
    [Theory]
    [InlineData("@g", "@give30000", "@give30000")]
    [InlineData("x = M_Sco", "M_ScoreManager", "x = M_ScoreManager")]
    public void AHintReplacesTheWordBeingTyped(string typed, string hint, string expected)
    {
        using var game = OpenConsole();
        game.Type(typed);

        game.Click(hint);

        Assert.Equal(expected, game.Find("InputLine").Require<InputField>().Text);
        Assert.False(game.IsShown("HintWindow"));
    }

    private static GameDriver OpenConsole()
    {
        var game = Play.Menu();
        game.FlipSwitches("m_enableConsole");
        game.StartNewGame();
        game.Click("dev.console");
        return game;
    }
}
