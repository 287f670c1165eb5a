/*
 * Plays the tutorial by clicks and checks that the guide leads to a working village, covers
 * nothing that matters and leaves nothing behind. Most tests start from the menu, follow the
 * lessons up to a given key, then do something a player might do and compare screen rectangles,
 * the open screen and the current lesson. Positions are measured before the click that may move
 * things, and steps or runs in between give the interface time to settle. The tests of hints play
 * a standard game instead.
 */
using Flintmere.Scenes;

namespace Flintmere.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// These ids are compared with m_id of the building templates, so they have to follow the
    /// game's data.
    /// </summary>
    private const int Tent = 0;
    private const int Berries = 1;
    private const int StoryFire = 2;
    private const int FlowerBed = 37;

    /// <summary>In units of the interface.</summary>
    private const float ReadableWidth = 280;

    /// <summary>Where the hand goes once Build has opened its menu at the parting words.</summary>
    public enum Roam
    {
        /// <summary>
        /// From the first card to the last, then back to Build.
        /// </summary>
        OverTheCards,
        /// <summary>
        /// To the driver's Beside point, then back to Build.
        /// </summary>
        OntoTheGround,
        /// <summary>
        /// A detour to a point 150 to the side of the last button, then onto the button itself.
        /// </summary>
        BesideTheLastButton,
    }

    // Lined up one below the other, each building stands in reach of the arrow over the next.
    [Theory]
    [InlineData(1, 1280, 720, DeviceType.Desktop, Placing.InTheClear)]
    [InlineData(2, 1920, 1080, DeviceType.Desktop, Placing.BelowTheLast)]
    [InlineData(3, 1024, 768, DeviceType.Handheld, Placing.BelowTheLast)]
    public void ClickingWhatIsPointedAtLeadsToAWorkingVillage(
        int seed,
        int width,
        int height,
        DeviceType device,
        Placing placing)
    {
        using var game = Play.Menu(seed, device, new Int2(width, height));
        game.StartTutorial();
        // The lessons hold back every building but the tent at first, and at the parting words
        // they hold back all of them.
        Assert.Equal([Tent], OnOffer());

        List<string> heard = [];
        game.FollowTutorial(
            until: "tutorial.goal",
            key =>
            {
                heard.Add(key);
                AssertTextIsClearOfTarget(game);
                // Reads as an implication: only at the food lesson must the praise for the worker
                // be on show; any other key passes.
                Assert.True(key != "tutorial.food" || game.Shows(Localization.Get("tutorial.cheer-worker")));
            },
            placing);
        Assert.Empty(OnOffer());
        game.Obey();

        Assert.Equal([Tent, Berries, StoryFire], game.Buildings.Select(building => building.GetData().m_id));
        Assert.Equal(2, game.Settlers.Count(settler => settler.HasJob));
        string[] topics = ["food", "mood", "wares", "research", "tree-links", "speed", "save"];
        // These lessons are named one by one because the village could be finished even if one of
        // them were left out.
        Assert.All(topics, topic => Assert.Contains($"tutorial.{topic}", heard));
        AssertIsOver(game);
    }

    [Theory]
    [InlineData(Placing.InTheClear)]
    [InlineData(Placing.BelowTheLast)]
    public void TheArrowOverAWorkshopLeavesWhatItBringsInSight(Placing placing)
    {
        using var game = Play.Menu();
        game.StartTutorial();
        game.FollowTutorial(until: "tutorial.visit", placing: placing);
        var berries = game.Buildings[1].Owner;
        // The popup comes and goes by itself, so the audit has to start while one is there.
        game.WaitUntil(() => berries.GetInChildren<UI_BuildingResourcePopup>() is not null);

        // It rises from the roof and fades.
        for (var rises = 0; berries.GetInChildren<UI_BuildingResourcePopup>() is not null; rises++)
        {
            Assert.Empty(GuideAudit.Problems());
            // Allows 20 looks, 0.1 apart, so a popup that never goes away fails the test instead
            // of hanging it.
            Assert.True(rises < 20);
            game.Run(0.1f);
        }
    }

    // With each building lined up just below the last, the one above lies close over the arrow. The arrow and the
    // sign under it bob, each at its own pace.
    [Theory]
    [InlineData("tutorial.berries-idle")]
    [InlineData("tutorial.fire-idle")]
    public void AClickOnTheTipOfTheArrowOverABuildingOpensIt(string key)
    {
        using var game = Play.Menu();
        game.StartTutorial();
        game.FollowTutorial(until: key, placing: Placing.BelowTheLast);
        // 24 looks, 0.1 apart, meet the arrow and the sign at different points of their bobbing; a
        // single look could miss a bad one.
        for (var glance = 0; glance < 24; glance++)
        {
            Assert.Empty(GuideAudit.ArrowProblems());
            game.Run(0.1f);
        }
    }

    /// <summary>
    /// Takes one wrong turn at each of the listed lessons and then obeys the guide, who must still
    /// bring the player to the end.
    /// </summary>
    [Fact]
    public void NoDetourTrapsThePlayer()
    {
        using var game = Play.Menu();
        game.StartTutorial();
        // Keyed by the lesson at which the detour is taken. The one at the berries lesson expects
        // a refusal: choosing a tent there has to throw.
        Dictionary<string, Action> detours = new()
        {
            ["tutorial.welcome"] = () => game.Build(Tent),
            ["tutorial.berries"] = () => Assert.Throws<PlaytestException>(() => game.Choose(Tent)),
            ["tutorial.pick-berries"] = game.CloseScreens,
            ["tutorial.pay"] = game.CloseScreens,
            ["tutorial.place"] = () => game.Click("Decline"),
            ["tutorial.rising"] = () => game.Click("Pause"),
            ["tutorial.berries-idle"] = () => game.Demolish(game.Buildings[1]),
            ["tutorial.hire"] = game.CloseScreens,
            ["tutorial.food"] = () => game.WaitUntil(() => game.Screen == "Report"),
            ["tutorial.details"] = () => game.Click("workplace.dismiss"),
            ["tutorial.fire"] = () => game.PassDays(1),
            ["tutorial.research"] = () => game.Click("Faster"),
            ["tutorial.tree-choose"] = game.CloseScreens,
            ["tutorial.goal"] = () => game.Click("reports.tribe"),
        };

        for (var moves = 0; game.Guide.IsTeaching; moves++)
        {
            // A detour may send the player back to earlier lessons, so the moves are capped; the
            // message names the lesson where it got stuck.
            Assert.True(moves < 150, $"Stuck at {game.Saying}.");
            // Remove hands over the action and strikes it off, so when the same lesson comes round
            // again the player obeys.
            if (detours.Remove(game.Saying!, out var wander))
            {
                wander();
                game.Step(4);
            }
            else
            {
                game.Obey();
            }
        }

        // A detour still listed means that its lesson never came up, for instance because a key
        // was renamed.
        Assert.Empty(detours.Keys);
        AssertIsOver(game);
    }

    [Fact]
    public void ASlowReaderDoesNotStarveAndMaySkipToTheEnd()
    {
        using var game = Play.Menu();
        game.StartTutorial();
        game.FollowTutorial(until: "tutorial.berries");
        // Taken before the long wait: day and food must be the same after it, so reading costs the
        // player nothing.
        var (day, food) = (game.Day, game.Food);
        var praise = Localization.Get("tutorial.cheer-roof");
        Assert.True(game.Shows(praise) && game.Guide.IsSpeaking);

        game.Run(30);
        Assert.False(game.Shows(praise) || game.Guide.IsSpeaking);
        Assert.Equal((day, food), (game.Day, game.Food));

        game.Click("tutorial.skip");
        game.Step(4);
        // Skipping leads to the parting words, not straight out of the tutorial; one more act of
        // obedience ends it.
        Assert.Equal("tutorial.goal", game.Saying);
        game.Obey();
        AssertIsOver(game);
    }

    [Fact]
    public void TheBubbleStaysUnderAHandThatRestsOnIt()
    {
        using var game = Play.Menu();
        game.StartTutorial();
        game.FollowTutorial(until: "tutorial.goal");
        var bubble = (UiObject)game.Find("SpeechBubble");
        var place = UiCanvas.ScreenRect(bubble);
        // Only moves the pointer onto the button and doesn't press, so the bubble has a resting
        // hand to respect.
        game.QueuePointer(UiCanvas.ScreenRect((UiObject)game.Find("tutorial.finish")).Center, TouchPhase.Moved);
        game.Step();

        // Something to read turns up where the bubble lies.
        var notice = Kit.Caption(out var text);
        text.Text = "News";
        (notice.AnchorMin, notice.AnchorMax, notice.Pivot) = (bubble.AnchorMin, bubble.AnchorMax, bubble.Pivot);
        (notice.AnchoredPosition, notice.SizeDelta) = (bubble.AnchoredPosition, bubble.SizeDelta);
        // The notice has taken over the bubble's anchors, pivot, position and size, so it lies
        // right where the bubble does and would drive it away if no hand were there.
        notice.SetParent(game.Find("UI/Hud"));
        game.Run(1);
        Assert.Equal(place, UiCanvas.ScreenRect(bubble));

        // With the hand gone to the middle of the screen, the bubble is free to move and has to
        // clear the text.
        game.QueuePointer(Display.Size.ToVector() / 2, TouchPhase.Moved);
        game.Run(1);
        Assert.False(UiCanvas.ScreenRect(bubble).Overlaps(UiCanvas.ScreenRect(text.Box, text.Inked)));
        game.Click("tutorial.finish");
        game.Step(2);
        Assert.False(game.Guide.IsTeaching);
    }

    // Windows that leave him little room: the word "Mood" beside the framed bar, a settler's page down to the foot of
    // the screen, and a build menu with two full rows of cards under the parting words.
    [Theory]
    [InlineData("tutorial.mood", 1920, 1080)]
    [InlineData("tutorial.wares", 3840, 2160)]
    [InlineData("tutorial.goal", 1280, 720)]
    public void TheGuideCoversNothingOfAWindowThatFillsTheScreen(string key, int width, int height)
    {
        using var game = Play.Menu(size: new Int2(width, height));
        game.StartTutorial();
        game.FollowTutorial(until: key);
        if (key == "tutorial.goal")
        {
            // Time passes until the flower bed is on the list, because the menu has too few cards
            // to crowd the guide before that.
            game.PassTimeUntil(() =>
                M_BuildingManager.SGetAvailableToBuildBuildings()!.Exists(template => template.m_id == FlowerBed));
            game.Click("BuildButton");
        }

        game.WaitUntil(() => !game.Guide.IsSpeaking);
        // The audit waits until the guide has stopped speaking and the layout has had a moment to
        // settle, then looks at a drawn frame.
        game.Run(0.7f);
        game.Draw();
        Assert.Empty(GuideAudit.Problems());
    }

    // At double speed a month report comes by itself under the parting words. A click aimed at Build a moment before
    // lands beside the report, which closes it, and the next one opens the build menu; neither ends the lessons.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void AReportThatComesAtThePartingWordsIsCoveredByNoneOfThemNorClickedThrough(int width, int height)
    {
        using var game = Play.Menu(size: new Int2(width, height));
        game.StartTutorial();
        game.FollowTutorial(until: "tutorial.goal");
        // Measured before the report comes, since both clicks below go to where Build was seen
        // then.
        var build = UiCanvas.ScreenRect((UiObject)game.Find("BuildButton")).Center;
        game.WaitUntil(() => game.Screen == "Report", 600);
        game.Run(1);
        game.Draw();
        Assert.Empty(GuideAudit.Problems());

        game.ClickAt(build);
        game.Step(2);
        // The first click only closes the report: no screen is open, and the lessons go on.
        Assert.Equal((true, null), (game.Guide.IsTeaching, game.Screen));
        game.ClickAt(build);
        game.Step(2);
        Assert.Equal((true, "Build"), (game.Guide.IsTeaching, game.Screen));
    }

    // The bubble makes way for the build menu that a click on Build opens. A second click there, at once or after a
    // rest, was meant for Build and not for the last button; that one still ends the lessons over the menu. A finger
    // that has lifted from Build is kept clear of as a resting mouse is.
    [Theory]
    [InlineData(DeviceType.Desktop, 1280, 720, 0)]
    [InlineData(DeviceType.Desktop, 1280, 720, 1)]
    [InlineData(DeviceType.Desktop, 1920, 1080, 0)]
    [InlineData(DeviceType.Desktop, 1920, 1080, 1)]
    [InlineData(DeviceType.Desktop, 1024, 768, 0)]
    [InlineData(DeviceType.Desktop, 1024, 768, 1)]
    [InlineData(DeviceType.Handheld, 1280, 720, 0.3f)]
    [InlineData(DeviceType.Handheld, 1280, 720, 1)]
    [InlineData(DeviceType.Handheld, 1920, 1080, 0.3f)]
    [InlineData(DeviceType.Handheld, 1920, 1080, 1)]
    public void ASecondClickOnBuildAtThePartingWordsDoesNotEndThem(DeviceType device, int width, int height, float rest)
    {
        using var game = Play.Menu(device: device, size: new Int2(width, height));
        game.StartTutorial();
        game.FollowTutorial(until: "tutorial.goal");
        game.WaitUntil(() => !game.Guide.IsSpeaking);
        // Kept from before the menu opens, so that the second click lands on the very same spot
        // whatever has moved there.
        var build = UiCanvas.ScreenRect((UiObject)game.Find("BuildButton")).Center;

        game.ClickAt(build);
        game.Run(rest);
        Assert.Equal("Build", game.Screen);
        game.ClickAt(build);
        game.Step(2);
        Assert.True(game.Guide.IsTeaching, "The second click ended the lessons.");

        // The second click may have closed the menu. It is opened again, because the last check
        // needs the lessons to end over an open menu.
        if (game.Screen != "Build")
        {
            game.Click("BuildButton");
        }

        game.Run(1);
        game.Click("tutorial.finish");
        game.Step(2);
        // Finishing ends the lessons but leaves the player's menu open.
        Assert.Equal((false, "Build"), (game.Guide.IsTeaching, game.Screen));
    }

    // The menu that Build opens at the parting words moves the bubble once, and then it keeps still while the hand
    // roams: a hand back on Build closes the menu, and one that goes for the last button by a detour finds it there.
    [Theory]
    [InlineData(Roam.OverTheCards, 1280, 720)]
    [InlineData(Roam.OverTheCards, 1920, 1080)]
    [InlineData(Roam.OntoTheGround, 1280, 720)]
    [InlineData(Roam.BesideTheLastButton, 1280, 720)]
    [InlineData(Roam.BesideTheLastButton, 1920, 1080)]
    public void TheLastButtonKeepsStillWhileTheHandRoamsOverTheBuildMenu(Roam roam, int width, int height)
    {
        using var game = Play.Menu(size: new Int2(width, height));
        game.StartTutorial();
        game.FollowTutorial(until: "tutorial.goal");
        game.WaitUntil(() => !game.Guide.IsSpeaking);
        var build = UiCanvas.ScreenRect((UiObject)game.Find("BuildButton")).Center;
        game.ClickAt(build);
        game.Run(1);
        Assert.Equal("Build", game.Screen);

        var finish = (UiObject)game.Find("tutorial.finish");
        // Measured only after the menu has opened and the bubble has made its one move; from here
        // on it must not move again.
        var place = UiCanvas.ScreenRect(finish);
        if (roam == Roam.BesideTheLastButton)
        {
            // The detour lies on the side towards Build: with Build at 100 and the button at 600,
            // the hand passes 450 first.
            var aside = place.Center + new Vector2(build.X < place.Center.X ? -150 : 150, 0);
            // The check runs along the way, so a button that leaves and comes back is caught too.
            game.MoveHand(() => Assert.Equal(place, UiCanvas.ScreenRect(finish)), aside, place.Center);
            game.ClickAt(place.Center);
            game.Step(2);
            Assert.Equal((false, "Build"), (game.Guide.IsTeaching, game.Screen));
            return;
        }

        var cards = M_BuildingManager.SGetAvailableToBuildBuildings()!
            .ConvertAll(template => UiCanvas.ScreenRect((UiObject)game.Find($"id{template.m_id}")).Center);
        // Nothing is checked on the way here; what counts is that Build still answers the click
        // afterwards and isn't covered by the bubble.
        game.MoveHand(null, roam == Roam.OverTheCards ? [cards[0], cards[^1]] : [GameDriver.Beside]);
        game.Run(2);
        game.ClickAt(build);
        game.Step(2);
        // The click on Build closed the menu and nothing else; the parting words are still there
        // to be finished.
        Assert.Equal((true, "tutorial.goal", null), (game.Guide.IsTeaching, game.Saying, game.Screen));
        game.Click("tutorial.finish");
        game.Step(2);
        Assert.False(game.Guide.IsTeaching);
    }

    // A second click, quick or after a moment, was meant for the button that the first one pressed. The bubble that
    // follows keeps its buttons, a Next or only a Skip, off all of where that one stood, so the lessons go on by one,
    // and skipping leaves the parting words to be read.
    [Theory]
    [InlineData("tutorial.welcome", "tutorial.skip", "tutorial.goal", 0)]
    [InlineData("tutorial.welcome", "tutorial.skip", "tutorial.goal", 0.75f)]
    [InlineData("tutorial.welcome", "tutorial.next", "tutorial.camera", 0)]
    [InlineData("tutorial.welcome", "tutorial.next", "tutorial.camera", 0.75f)]
    [InlineData("tutorial.mood", "tutorial.next", "tutorial.wares", 0)]
    [InlineData("tutorial.mood", "tutorial.next", "tutorial.wares", 0.75f)]
    [InlineData("tutorial.research", "tutorial.next", "tutorial.tree", 0)]
    [InlineData("tutorial.research", "tutorial.next", "tutorial.tree", 0.75f)]
    [InlineData("tutorial.welcome", "tutorial.skip", "tutorial.goal", 0, DeviceType.Handheld)]
    [InlineData("tutorial.welcome", "tutorial.skip", "tutorial.goal", 0.75f, DeviceType.Handheld)]
    [InlineData("tutorial.mood", "tutorial.next", "tutorial.wares", 0, DeviceType.Handheld)]
    [InlineData("tutorial.mood", "tutorial.next", "tutorial.wares", 0.75f, DeviceType.Handheld)]
    public void ASecondClickOnAGuideButtonGoesNoFurtherThanTheFirst(
        string at,
        string button,
        string then,
        float rest,
        DeviceType device = DeviceType.Desktop)
    {
        using var game = Play.Menu(device: device);
        game.StartTutorial();
        game.FollowTutorial(until: at);
        game.WaitUntil(() => Input.IsSteady);
        // Has to be read before the click, because the next lesson puts the bubble's buttons
        // elsewhere.
        var stood = UiCanvas.ScreenRect((UiObject)game.Find(button));
        game.Click(button);
        // The exact point of the first click, used again for the second.
        var pressed = game.LastPressed;
        game.WaitUntil(() => game.Saying != at, seconds: 1);
        Assert.Equal(then, game.Saying);
        // Looks only at usable buttons. The old rectangle is shrunk a little, so a button that
        // merely touches its edge doesn't count as overlapping.
        Assert.DoesNotContain(
            game.Find("SpeechBubble").GetAllInChildren<Button>(),
            shown => shown.IsUsable && UiCanvas.ScreenRect(shown.Box).Overlaps(stood.Inflate(-1)));

        // The quick second click goes through AtOnce, while the later one follows after a real
        // stretch of time.
        if (rest == 0)
        {
            game.AtOnce(() => game.ClickAt(pressed));
        }
        else
        {
            game.Run(rest);
            game.ClickAt(pressed);
        }

        game.Step(4);
        // Still the lesson that the first click led to: the second has neither moved on nor ended
        // the lessons.
        Assert.Equal((true, then), (game.Guide.IsTeaching, game.Saying));
    }

    [Fact]
    public void ABuildMenuOpenWhenTheTutorialEndsOffersEverythingAtOnce()
    {
        using var game = Play.Menu();
        game.StartTutorial();
        game.Click("tutorial.skip");
        game.Step(4);
        game.Click("BuildButton");
        // Ends the lessons while the menu is open, so the icons already on show have to be brought
        // up to date.
        game.Obey();

        Assert.Equal("Build", game.Screen);
        Assert.False(game.Guide.IsTeaching);
        // From now on a card is grey exactly when the village can't afford the building, and no
        // longer because of a lesson.
        Assert.All(M_BuildingManager.SGetAvailableToBuildBuildings()!, template => Assert.Equal(
            !M_BuildingManager.SCanAfford(template.m_id),
            game.Find($"id{template.m_id}").Require<UI_IconBuildScreen>().uiGrayOut.Owner.IsActiveSelf));
    }

    [Fact]
    public void ABuildingInfoOpenWhenTheTutorialEndsCanBeBuiltAtOnce()
    {
        using var game = Play.Menu();
        game.StartTutorial();
        game.Click("tutorial.skip");
        game.Step(4);
        game.Click("BuildButton");
        // Clicks the button inside the card of the berry building, which opens its info page.
        game.Click(game.Find($"id{Berries}").GetInChildren<Button>()!.Box);
        game.Step(2);
        var info = game.Find("BuildingInfo").Require<UI_ScreenBuildingInfo>();
        Assert.False(info.uiButtonBuild.Interactable);

        game.Click("tutorial.finish");
        game.Step(2);
        Assert.False(game.Guide.IsTeaching);
        // The same page object is read before and after the end, so the button must change without
        // the page being opened again. Whether it can be pressed now depends on the price alone.
        Assert.Equal(M_BuildingManager.SCanAfford(Berries), info.uiButtonBuild.Interactable);
    }

    /// <summary>The last lesson closes every screen as it begins, and it begins on what the player does here.</summary>
    [Theory]
    [InlineData("tutorial.save", "tutorial.next")]
    [InlineData("tutorial.save", "hud.leave")]
    [InlineData("tutorial.mood", "tutorial.skip")]
    public void BuildAtOnceAfterTheLessonBeforeTheLastOpensTheBuildMenu(string until, string onward)
    {
        using var game = Play.Menu();
        game.StartTutorial();
        game.FollowTutorial(until);

        // Both clicks are made within one AtOnce, so the second comes before the new lesson has
        // had time to settle. The menu it opens must survive the closing of screens.
        game.AtOnce(() =>
        {
            game.Click(onward);
            game.Click("BuildButton");
        });

        Assert.Equal(("tutorial.goal", "Build"), (game.Saying, game.Screen));
    }

    [Fact]
    public void AStandardGameShowsNothingOfATutorialThatWasLeftHalfWay()
    {
        using var game = Play.Menu();
        game.StartTutorial();
        game.FollowTutorial(until: "tutorial.berries");
        game.Click("MenuButton");
        game.Click("hud.leave");
        game.Click("hud.leave-yes");
        // The new game may start only once the main menu scene is back.
        game.WaitUntil(() => game.Scene == SceneNames.MainMenu);
        game.Step();

        game.StartNewGame();
        game.Build(Tent);
        game.Employ(game.Build(Berries));

        // The new game must show no trace of the lessons and offer every available building,
        // although the tutorial was left with some held back.
        AssertIsOver(game);
    }

    [Fact]
    public void HintsComeWhenNeededAndOnlyOnce()
    {
        using var game = Play.NewGame();
        Assert.Equal(["hints.first-house"], ShownHints());
        game.Choose(Tent);
        game.Step(2);
        // The list is compared as a whole, so the hint for the first house must have gone when the
        // one for placing appears.
        Assert.Equal(["hints.placing"], ShownHints());
        game.Click("Decline");
        game.Build(Tent);
        var berries = game.Build(Berries);
        Assert.Equal(["hints.vacancy"], ShownHints());

        game.Employ(berries);
        game.Employ(game.Build(StoryFire));
        game.PassTimeUntil(() => game.IsShown("hints.ground"));
        // Waits for the ground hint to leave by itself, within eight days, before the tree hint
        // takes its turn.
        game.PassTimeUntil(() => !game.IsShown("hints.ground"), mostDays: 8);
        Assert.Equal(["hints.tree"], ShownHints());

        game.SaveAndRestart();
        game.Choose(Berries);
        game.Step(2);
        // The same act brought up the placing hint earlier. After the load it must not, so hints
        // already seen are remembered in the save.
        Assert.Empty(ShownHints());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HintsLieJustUnderTheDate(bool hasNotch)
    {
        using var game = Play.Menu();
        // Set before the game starts, so the first layout already knows the notch. The other case
        // sets an empty list explicitly.
        Display.Cutouts = hasNotch ? [new Rect(600, 690, 80, 30)] : [];
        game.StartNewGame();

        var date = UiCanvas.ScreenRect((UiObject)game.Find("Date"));
        var hint = UiCanvas.ScreenRect((UiObject)game.Find("hints.first-house"));
        // Y grows upwards, so this is the gap between the date's lower edge and the hint's upper
        // edge. A negative gap would mean that they overlap.
        Assert.InRange(date.Y - hint.MaxY, 0, 20);
    }

    /// <summary>
    /// A building can be available and still be disabled by the lessons; only those that are not
    /// disabled count as on offer.
    /// </summary>
    private static List<int> OnOffer() => M_BuildingManager.SGetAvailableToBuildBuildings()!
        .ConvertAll(template => template.m_id)
        .FindAll(id => !M_BuildingManager.SIsDisabledBuilding(id));

    /// <summary>
    /// Finds hints by their interface and names them by the object that carries them, which bears
    /// the hint's key.
    /// </summary>
    private static List<string> ShownHints() =>
        SceneDirector.Root.GetAllInChildren<IHint>().ConvertAll(hint => ((Component)hint).Owner.Name);

    // The bubble lies on the screen, off what is pointed at, and wide enough to be read.
    private static void AssertTextIsClearOfTarget(GameDriver game)
    {
        var box = (UiObject)game.Find("SpeechBubble");
        var bubble = UiCanvas.ScreenRect(box);
        Assert.True(Display.Bounds.Contains(bubble), game.Saying);
        // The width is given in interface units and the rectangle in screen pixels: at a scale
        // factor of 1.5 the bubble must be at least 420 wide.
        Assert.True(bubble.Width >= ReadableWidth * box.GetInParents<UiCanvas>()!.ScaleFactor, game.Saying);
        // Passes when the lesson points at nothing. The lesson's key serves as the message in all
        // three checks.
        Assert.False(game.Guide.Target is { } target && bubble.Overlaps(UiCanvas.ScreenRect(target)), game.Saying);
    }

    /// <summary>
    /// Checks that the lessons have left the screen and the build list. It lets time pass, two days
    /// of it at the end, so callers should compare days or stocks beforehand.
    /// </summary>
    private static void AssertIsOver(GameDriver game)
    {
        game.Run(1);
        // The objects themselves stay in the scene; only their graphics must be gone.
        Assert.Empty(game.Find("Tutorial").GetAllInChildren<Graphic>());
        Assert.Empty(game.Find("Presenter").GetAllInChildren<Graphic>());
        Assert.False(game.IsShown("UI/Mask") || game.IsShown("BuildingArrow"));
        // Equal counts mean that no available building is still disabled.
        Assert.Equal(M_BuildingManager.SGetAvailableToBuildBuildings()!.Count, OnOffer().Count);
        game.PassDays(2);
    }
}
