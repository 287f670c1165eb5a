/*
 * Checks the tutorial's event gates and its delayed launcher without playing any lesson. The gates
 * must be registered as listeners before the game acts, and they stay latched until they are
 * reset.
 */
namespace Flintmere.Tests;

public sealed class GateTests
{
    [Fact]
    public void GatesLatchOnTheirOwnEventsOnly()
    {
        using var game = Play.NewGame();
        var openings = 0;
        var employed = new GSQ_InGateOnEmployed();
        var built = new GSQ_InGateOnEventBuilding { buildingId = 1 };
        var opened = new GSQ_InGateScreenEnabled { screenName = "Build", onTriggered = new(() => openings++) };
        // Differs from the real screen name only in its first letter and must never latch, so
        // names are matched by case.
        var misspelt = new GSQ_OutGateScreenEnabled { screenName = "build" };
        var closed = new GSQ_OutGateScreenDisabled { screenName = "Employ" };
        EventGate[] gates = [employed, built, opened, misspelt, closed];
        Array.ForEach(gates, M_EventsManager.SAddListener);

        game.Build(0);
        // Building 0 is not the awaited building 1, and nobody has been employed yet, so only the
        // opened Build screen counts.
        Assert.Equal([opened], gates.Where(gate => gate.CheckCondition()));

        opened.ResetState();
        Assert.False(opened.CheckCondition());
        var before = openings;
        game.Employ(game.Build(1));
        Assert.Equal([employed, built, opened, closed], gates.Where(gate => gate.CheckCondition()));
        Assert.True(openings > before);
    }

    [Fact]
    public void ALaunchWaitsOutItsDelayInGameTime()
    {
        using var game = Play.NewGame();
        var launches = 0;
        var launcher = new TutorialLauncher { onLaunchRequest = new(() => launches++) };
        SceneDirector.Add(new SceneObject("Launcher").With(launcher));
        game.Click("Pause");

        launcher.Handle(new EventLaunchTutorial(1));
        game.Run(2);
        // The same run that launches nothing during the pause is long enough after Resume.
        Assert.Equal(0, launches);

        game.Click("Resume");
        game.Run(2);
        Assert.Equal(1, launches);
    }
}
