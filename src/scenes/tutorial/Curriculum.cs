/*
 * Builds the tutorial as a list of sequence nodes, each with a hidden body whose Lesson hands its
 * remarks to the guide once enabled. Small factories mostly wrap Step, which gives a node its
 * usual ways out, the Next button and a GoalGate; some add screen gates, an offered template or
 * components that act on entry. The body must stay the first child of its node, since several
 * factories reach it as Children[0]. Goals are closures, asked while a lesson runs and not when
 * the list is made.
 */
using static Flintmere.Scenes.Presenter;
using static Flintmere.Scenes.Village;

namespace Flintmere.Scenes;

/// <summary>
/// The lessons in their order. Each is a node of the sequence that ends when any one of its gates opens.
/// </summary>
internal sealed class Curriculum(Guide guide, TutorialLauncher launcher)
{
    private const float LookedAround = 6;

    public List<SceneObject> Compose() =>
    [
        Offering(Tent, Welcome()),
        Offering(Tent, LookAround()),
        Building("Tent", Tent, Errands.Build(Tent, "tutorial.tent", "tutorial.pick-tent"), () => IsReady(Tent)),
        Workplace("Berries", Berries, "tutorial.berries", "tutorial.pick-berries", "tutorial.berries-idle"),
        Talk("Food", new("tutorial.food", Pose.Explain) { Target = "Food" }),
        Step(
            "Mood",
            [
                .. Errands.VisitWorker(Berries),
                new("tutorial.mood") { Screen = "Settler", Target = "Mood", OffersNext = true },
            ],
            () => !IsStaffed(Berries)),
        Step(
            "Wares",
            [new("tutorial.wares") { Screen = "Settler", Target = "settlers.wares", OffersNext = true }],
            () => OpenScreen != "Settler"),
        Workplace("StoryFire", StoryFire, "tutorial.fire", "tutorial.pick-fire", "tutorial.fire-idle"),
        Talk("Research", new("tutorial.research", Pose.Explain) { Target = "Research", Neighbour = "Food" }),
        Opening("TechTree", new("tutorial.tree") { Target = "tree.button" }),
        Inside(
            "TechTree",
            new("tutorial.tree-choose") { Target = $"Choose{Berries}" },
            new("tutorial.tree-links") { Target = "Close", Highlights = false }),
        Step(
            "Speed",
            [new("tutorial.speed") { Target = "TimeButtons/Faster" }],
            () => M_PauseManager.SGetGameSpeed() > 1),
        Discovery(),
        Opening("GameMenu", new("tutorial.menu") { Target = "MenuButton" }),

        // Nobody is made to save: the slots may hold games that matter.
        Inside("GameMenu", new Remark("tutorial.save") { Target = "Slots", OffersNext = true }),
        Goal(),
    ];

    private static SceneObject Node(string name, SceneObject body) =>
        new SceneObject(name).With(new GSQ_Node { outGatesMode = GSQ_GatesMode.ONE }).Containing(body.Hidden());

    /// <summary>
    /// Searches from the last child back: with A and B running and C finished, the result is B's
    /// button. Null when none runs, which makes the guide pass over the remark that picks it.
    /// </summary>
    private static UiObject? TopNotice()
    {
        var pile = M_GameHelper.SGetGroup(M_GameHelper.Group.UI_MISC).Children;
        for (var i = pile.Length - 1; i >= 0; i--)
        {
            if (pile[i].Get<UI_IconEventWidget>() is { IsRunning: true } notice)
            {
                return notice.uiButton.Box;
            }
        }

        return null;
    }

    private SceneObject Body(Remark[] remarks) => new SceneObject("Lesson").With(new Lesson(guide, remarks));

    /// <summary>
    /// Without a goal the null comparison yields false, so only Next or skipping opens these two
    /// gates. Skipping opens the gate of each step in turn, and the run halts at Goal, which is
    /// built on Node and has no GoalGate.
    /// </summary>
    private SceneObject Step(string name, Remark[] remarks, Func<bool>? isLearnt = null) => Node(name, Body(remarks)).With(
        new GSQ_OutGateButtonClicked { uiButton = guide.Bubble.Next },
        new GoalGate(() => isLearnt?.Invoke() == true, () => guide.IsSkipping));

    private SceneObject Talk(string name, Remark remark) => Step(name, [remark with { OffersNext = true }]);

    private SceneObject Building(string name, int id, Remark[] remarks, Func<bool> isDone) =>
        Offering(id, Step(name, remarks, () => isDone() || IsOutOfReach(id)));

    private SceneObject Offering(int id, SceneObject step)
    {
        // Set on the body rather than the node, so the stock is watched only while this lesson is
        // shown.
        step.Children[0].With(new OnlyOne(launcher, id));
        return step;
    }

    /// <summary>
    /// Staffing is the goal, so a finished but empty building does not meet it; from then on the
    /// Staff remarks apply instead of the Build ones.
    /// </summary>
    private SceneObject Workplace(string name, int id, string whyKey, string pickKey, string idleKey) =>
        Building(name, id, [.. Errands.Build(id, whyKey, pickKey), .. Errands.Staff(id, idleKey)], () => IsStaffed(id));

    // The presenter has the stage to himself until the player is asked to look around.
    private SceneObject Welcome()
    {
        var step = Talk("Welcome", new("tutorial.welcome", Pose.Welcome));
        step.Children[0].With(new UI_EnableMaskOn());
        return step;
    }

    private SceneObject LookAround()
    {
        // Shared by the two closures below: the enable action overwrites it with the camera's
        // position as the lesson begins, and the goal measures from there. From a start at x = 10,
        // reaching 16 is not enough, 16.5 is.
        var start = Vector3.Zero;
        var key = App.DeviceType == DeviceType.Handheld ? "tutorial.camera-touch" : "tutorial.camera";
        var step = Step(
            "Camera",
            [new(key, Pose.Explain) { OffersNext = true }],
            () => Vector3.Distance(start, Camera.Main!.Owner.Position) > LookedAround);
        step.Children[0]
            .With(
                new UI_DisableMaskOn(),
                new UT_DoOnEnable { action = new(() => start = Camera.Main!.Owner.Position) });
        return step;
    }

    private SceneObject Opening(string screen, Remark remark) =>
        Step($"To{screen}", [remark]).With(new GSQ_OutGateScreenEnabled { screenName = screen });

    // Whoever skips arrives here without the screen, so the lesson does not wait for its events alone.
    private SceneObject Inside(string screen, params Remark[] remarks)
    {
        var onScreen = Array.ConvertAll(remarks, remark => remark with { Screen = screen });
        var step = Step($"In{screen}", onScreen, () => OpenScreen != screen);
        step.Require<GSQ_Node>().SetInGatesMode(GSQ_GatesMode.ONE);
        return step.With(
            new GSQ_InGateScreenEnabled { screenName = screen },
            new GSQ_OutGateScreenDisabled { screenName = screen });
    }

    // A grumpy worker may never discover anything, so the wait can be cut short.
    private SceneObject Discovery()
    {
        // Serves as a flag: the watcher below is given it to show, and the goal reads its active
        // state, so that merely having no notice and no screen open does not end the wait.
        var discovered = new SceneObject("Discovered").Hidden();
        var dismissed = new GSQ_OutGateTrigger();
        // The first remark that applies wins: a running notice with no screen open, then the
        // viewer once it is open, otherwise the wait, whose Next button leads on if nothing turns
        // up.
        var step = Step(
            "Discovery",
            [
                new("tutorial.discovery", Pose.Cheer) { Pick = TopNotice },
                new("tutorial.discovery-seen") { Screen = "ResearchViewer", Target = "build.researched-ok" },
                new("tutorial.discovery-wait", Pose.Explain) { OffersNext = true },
            ],
            () => discovered.IsActiveSelf && OpenScreen is null && TopNotice() is null);
        step.Children[0].Containing(discovered);
        return step.With(
            dismissed,
            new GSQ_OutGateScreenDisabled { screenName = "ResearchViewer" },
            new TUT_OnBuildingResearched { uiToShow = discovered, onWidgetClosed = new(dismissed.Trigger) });
    }

    private SceneObject Goal()
    {
        var body = Body([new("tutorial.goal") { IsLast = true }])
            .With(new UT_DoOnEnable { action = new(M_ScreenManager.SCloseAll) });
        // Finish is the only gate here, and pressing it also has the guide drop his remarks and
        // release the calendar.
        return Node("Goal", body)
            .With(new GSQ_OutGateButtonClicked { uiButton = guide.Bubble.Finish, onClick = new(guide.Leave) });
    }
}
