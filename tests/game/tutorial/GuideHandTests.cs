using Flintmere.Scenes;

namespace Flintmere.Tests;

/// <summary>The guide's bubble keeps still under a hand, and makes way only for what the hands are on now.</summary>
public sealed class GuideHandTests
{
    public static TheoryData<int, int> Sizes => new() { { 1280, 720 }, { 1920, 1080 } };

    // The view still eases towards the building in hand as the lesson begins, and what is pointed at moves with it.
    [Theory]
    [MemberData(nameof(Sizes))]
    public void SkipKeepsStillUnderAHandThatRestsOnItAsThePlacingLessonBegins(int width, int height)
    {
        using var game = At("tutorial.place", width, height);
        game.WaitUntil(() => Input.IsSteady);
        var skip = (UiObject)game.Find("tutorial.skip");
        var seen = UiCanvas.ScreenRect(skip);

        game.QueuePointer(seen.Center, TouchPhase.Moved);
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            Assert.Equal(seen, UiCanvas.ScreenRect(skip));
        }

        game.ClickAt(seen.Center);
        game.Step(4);
        Assert.Equal("tutorial.goal", game.Saying);
    }

    // A desktop's touch screen takes a tap beside the mouse. Once the mouse is used, where the finger lifted is
    // nobody's hand any more.
    [Theory]
    [MemberData(nameof(Sizes))]
    public void ATapOnADesktopIsForgottenOnceTheMouseTakesOver(int width, int height)
    {
        using var game = Play.Menu(size: new Int2(width, height));
        game.StartTutorial();
        game.WaitUntil(() => Input.IsSteady);
        game.TapAt(UiCanvas.ScreenRect((UiObject)game.Find("tutorial.next")).Center);
        game.Step(4);
        Assert.Equal("tutorial.camera", game.Saying);

        game.FollowTutorial(
            until: "tutorial.goal",
            key =>
            {
                var bubble = UiCanvas.ScreenRect((UiObject)game.Find("SpeechBubble"));
                Assert.False(
                    game.Guide.Target is { } target && bubble.Overlaps(UiCanvas.ScreenRect(target)),
                    $"At {key} the bubble covers what is pointed at.");
                Assert.False(
                    TutorialActions.ArrowTip() is { } tip && bubble.Contains(tip),
                    $"At {key} the bubble covers the tip of the arrow.");
            });
    }

    // What the hand rested on as the menu opened is kept clear where it stands at the new size.
    [Theory]
    [InlineData(1280, 720, 2560, 1080)]
    [InlineData(1920, 1080, 2560, 1080)]
    [InlineData(2560, 1080, 1280, 720)]
    public void BuildClosesItsMenuAfterTheWindowIsResizedAtThePartingWords(int width, int height, int toWidth, int toHeight)
    {
        using var game = At("tutorial.goal", width, height);
        game.WaitUntil(() => !game.Guide.IsSpeaking);
        game.Click("BuildButton");
        game.Run(1);
        Assert.Equal("Build", game.Screen);

        Display.Size = new Int2(toWidth, toHeight);
        game.Run(1);
        game.ClickAt(UiCanvas.ScreenRect((UiObject)game.Find("BuildButton")).Center);
        game.Step(2);
        Assert.Equal((true, "tutorial.goal", null), (game.Guide.IsTeaching, game.Saying, game.Screen));
    }

    // Over the chooser, the row at the foot of the tree is hidden, also where the bubble lies over both; were it seen
    // there, the bubble would leap from the foot to the top and back at each look.
    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheBubbleKeepsStillWhileTheHandRoamsOverTheChooser(int width, int height)
    {
        using var game = At("tutorial.tree-choose", width, height);
        game.WaitUntil(() => Input.IsSteady);
        game.Run(1);
        var bubble = (UiObject)game.Find("SpeechBubble");
        var place = UiCanvas.ScreenRect(bubble);

        var cards = game.Controls.Where(card => card.Owner.Name.StartsWith("Choose", StringComparison.Ordinal))
            .Select(card => UiCanvas.ScreenRect(card.Box).Center)
            .ToArray();
        Assert.NotEmpty(cards);
        game.MoveHand(() => Assert.Equal(place, UiCanvas.ScreenRect(bubble)), [.. cards, .. cards.Reverse()]);
        game.Run(1);
        Assert.Equal(place, UiCanvas.ScreenRect(bubble));
    }

    public static TheoryData<Rect[], bool> Layouts => new()
    {
        { [new(0, 0, 10, 10), new(20, 0, 10, 10)], true },
        { [new(20, 0, 10, 10), new(0, 0, 10, 10)], true },
        { [new(0.5f, -0.4f, 10.2f, 10), new(20, 0, 10, 10)], true },
        { [new(1.5f, 0, 10, 10), new(20, 0, 10, 10)], false },
        { [new(0, 0, 10, 10)], false },
        { [new(0, 0, 10, 10), new(0, 0, 10, 10)], false },
        { [new(0, 0, 10, 10), new(20, 0, 10, 10), new(40, 0, 10, 10)], false },
    };

    // What lies behind him is the same in another order, or stirred by less than a unit.
    [Theory]
    [MemberData(nameof(Layouts))]
    public void WhatLiesBehindTheGuideIsAsKeptInAnyOrderAndBarelyMoved(Rect[] now, bool isAsKept)
    {
        Rect[] kept = [new(0, 0, 10, 10), new(20, 0, 10, 10)];
        Assert.Equal(isAsKept, Clutter.IsAlike(now, kept));
    }

    private static GameDriver At(string lesson, int width, int height)
    {
        var game = Play.Menu(size: new Int2(width, height));
        game.StartTutorial();
        game.FollowTutorial(until: lesson);
        return game;
    }
}
