/*
 * Checks two debugging aids: the log entries made when component callbacks throw, and the frame
 * rate displays during very slow frames. The Failing components each throw from a different kind
 * of callback (start, click, frame or routine), and one test runs them all in the same game and
 * compares the logged class and callback names. The other test sets the length of a frame by hand
 * and reads the displays.
 */
using System.Collections;

namespace Flintmere.Tests;

public sealed class DebugToolTests
{
    [Fact]
    public void AFailedCallbackIsLoggedUnderItsClassAndCallback()
    {
        using var game = Play.NewGame();
        var failing = new SceneObject("Failing").With(new FailingStart(), new FailingFrame(), new FailingRoutine());
        SceneDirector.Add(failing);
        var button = new UiObject("Refusing") { SizeDelta = new Vector2(100) }
            .With(new Fill { BlocksPointer = true }, new Button(), new FailingClick());
        M_GameHelper.SAddToGroup(button, M_GameHelper.Group.UI);

        // The steps have to come before the click, because FailingClick attaches Refuse to the
        // button only in its OnStart.
        var faults = game.ExpectFaults(() =>
        {
            game.Step(3);
            game.Click(button);
        });

        // Splitting at "]" leaves the class and the callback as the third and fourth pieces, and
        // each gets its bracket back. FailingFrame can throw on several frames, so repeats are
        // dropped before sorting.
        Assert.Equal(
            [
                "[FailingClick][Refuse()]", "[FailingFrame][OnFrame()]", "[FailingRoutine][Fail()]",
                "[FailingStart][OnStart()]",
            ],
            M_LogManager.SGetLogBuffer()
                .Where(line => line.StartsWith("[Exception]", StringComparison.Ordinal))
                .Select(line => string.Concat(line.Split(']', 5)[2..4].Select(part => part + "]")))
                .Distinct()
                .Order());
        Assert.All(faults, fault => Assert.Equal(EngineLogLevel.Exception, fault.Level));
    }

    [Fact]
    public void TheFrameRateDisplaysShowAStall()
    {
        using var game = Play.Menu();
        game.FlipSwitches("m_showFPS");
        game.StartNewGame();
        game.Click("Pause");

        // Frames of 0.25 seconds mean 1 / 0.25 = 4 per second, and 300 of them give the displays
        // 75 seconds to settle.
        game.Host.FrameSeconds = 0.25f;
        game.Step(300);

        var panel = game.Find("DebugPanel");
        Assert.Equal("4", panel.GetInChildren<UI_FpsWidget>()!.uiText.Text);
        Assert.StartsWith("+004.00 FPS", panel.GetInChildren<UI_FPSDisplay>()!.label.Text);
        Assert.Equal(Clock.LongestFrame, Clock.RealDelta);
    }

    private sealed class FailingStart : Component
    {
        protected override void OnStart() => throw new InvalidOperationException("No start.");
    }

    private sealed class FailingClick : Component
    {
        protected override void OnStart() => Require<Button>().Clicked.Add(Refuse);

        private void Refuse() => throw new InvalidOperationException("No click.");
    }

    private sealed class FailingFrame : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("No frame.");
    }

    private sealed class FailingRoutine : Component
    {
        protected override void OnStart() => StartRoutine(Fail());

        private static IEnumerator Fail()
        {
            // Waiting one step moves the throw out of OnStart, so the entry has to name Fail()
            // itself.
            yield return null;
            throw new InvalidOperationException("No second step.");
        }
    }
}
