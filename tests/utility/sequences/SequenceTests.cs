/*
 * Checks sequence steps, which show their children once their in-gates open and hide them when
 * their out-gates do. Step builds a node with its gates on one object and a hidden child, whose
 * active state tells whether the step is running. Nodes react after SetListening, so the tests
 * wire them up first.
 */
namespace Quenwick.Tests;

public sealed class SequenceTests : EngineTest
{
    [Fact]
    public void AStepShowsItsChildrenBetweenItsGatesAndHandsOverInTheSameFrame()
    {
        var (button, go) = (new Button(), new GSQ_InGateTrigger());
        var second = Step(out var secondText, go, new GSQ_OutGateTrigger());
        var first = Step(
            out var firstText, new GSQ_OutGateButtonClicked { uiButton = button, onClick = new(go.Trigger) });
        first.inspectorSuccessors = [second];
        Host.Step();
        // This click comes before the step listens and must not count later.
        button.Clicked.Raise();

        first.SetListening();
        Host.Step(3);
        Assert.Equal((true, false, true), (firstText.IsActive, secondText.IsActive, second.IsListening()));

        button.Clicked.Raise();
        // Called by hand with no frame in between, so the first step must hide and the second show
        // within this one update.
        first.PerformProcessingUpdate();
        Assert.Equal((false, true, false), (firstText.IsActive, secondText.IsActive, second.IsListening()));
    }

    [Theory]
    [InlineData(GSQ_GatesMode.ALL, 0, 0, true)]
    [InlineData(GSQ_GatesMode.ALL, 2, 1, false)]
    [InlineData(GSQ_GatesMode.ALL, 2, 2, true)]
    [InlineData(GSQ_GatesMode.ONE, 0, 0, false)]
    [InlineData(GSQ_GatesMode.ONE, 2, 0, false)]
    [InlineData(GSQ_GatesMode.ONE, 2, 1, true)]
    public void TheModeSaysHowManyGatesMustOpen(GSQ_GatesMode mode, int gateCount, int opened, bool starts)
    {
        var gates = Enumerable.Range(0, gateCount).Select(_ => new GSQ_InGateTrigger()).ToList();
        var node = Step(out var text, [.. gates, new GSQ_OutGateTrigger()]);
        node.SetInGatesMode(mode);
        Host.Step();
        node.SetListening();

        // Opens gates from the end of the list: with one of two, just the second. The out-gate is
        // never triggered, so a started step stays visible.
        gates[^opened..].ForEach(gate => gate.Trigger());
        Host.Step();

        Assert.Equal(starts, text.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGateResetInItsTargetStateOpensWhenThatStateComesAgain(bool target)
    {
        ActivityGate gate = target ? new GSQ_InGateOnEnable() : new GSQ_InGateOnDisable();
        gate.trackedObject = Spawn();
        gate.trackedObject.SetActive(target);
        gate.ResetState();

        var answers = new[] { target, !target, target, !target }.Select(active =>
        {
            gate.trackedObject.SetActive(active);
            return gate.CheckCondition();
        });

        // The state held at reset does not count; the object must leave it and come back. Once
        // open, the gate stays open after the state changes again.
        Assert.Equal([false, false, true, true], answers.ToList());
    }

    [Fact]
    public void AGateWithoutItsReferenceSaysSo()
    {
        Spawn(new GSQ_InGateButtonClicked());
        Host.Step();
        // The error is logged, not thrown, and taking it here keeps Dispose from failing the test.
        AssertLogged<CE_ComponentNotFullyInitialized>();
    }

    private static GSQ_Node Step(out SceneObject shown, params Component[] gates)
    {
        var node = new GSQ_Node();
        Spawn([node, .. gates]).Containing(shown = new SceneObject("Text").Hidden());
        return node;
    }
}
