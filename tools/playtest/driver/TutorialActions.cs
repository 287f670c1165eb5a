using Flintmere.Scenes;

namespace Flintmere.Playtest;

/// <summary>Where the pupil puts down a building that the presenter asks for.</summary>
public enum Placing
{
    InTheClear,

    /// <summary>Just under the building put down last, as a player easily lines them up.</summary>
    BelowTheLast,
}

/// <summary>A pupil who knows nothing of the game and does only what the presenter says.</summary>
public static class TutorialActions
{
    private const int MostRemarks = 200;

    extension(GameDriver game)
    {
        public Guide Guide => game.Find("Tutorial/Guide").Require<Guide>();

        /// <summary>The key of what the presenter is saying.</summary>
        public string? Saying => game.Guide.Current?.TextKey;

        /// <summary>From the main menu of a fresh installation.</summary>
        public void StartTutorial()
        {
            game.Click("menu.play");
            game.Click("menu.tutorial-yes");
            game.AwaitGame();
            game.WaitUntil(() => game.Saying is not null, seconds: 5);
        }

        /// <summary>Which lesson is under way, counted from 0; -1 before the first and after the last.</summary>
        public int Lesson =>
            game.Find("Tutorial/Lessons").Children.ToList().FindIndex(lesson => lesson.Children[0].IsActiveSelf);

        /// <summary>Obeys until the presenter says this, or else to the end.</summary>
        /// <param name="beforeEach">Is told each remark's key before it is obeyed.</param>
        /// <param name="afterEach">Is told each remark's key once it has been obeyed.</param>
        public void FollowTutorial(
            string? until = null,
            Action<string>? beforeEach = null,
            Placing placing = Placing.InTheClear,
            Action<string>? afterEach = null)
        {
            for (var left = MostRemarks; until is null ? game.Guide.IsTeaching : game.Saying != until; left--)
            {
                if (left == 0 || game.Saying is not { } key)
                {
                    throw new PlaytestException($"The tutorial is stuck at \"{game.Saying}\" (screen {game.Screen}).");
                }

                beforeEach?.Invoke(key);
                game.Obey(placing);
                afterEach?.Invoke(key);
            }
        }

        public void Obey(Placing placing = Placing.InTheClear)
        {
            var guide = game.Guide;
            var remark = guide.Current!;
            if (remark.TextKey == "tutorial.place")
            {
                game.PutDown(placing);
            }
            else if (remark.TextKey == "tutorial.camera")
            {
                game.LookAround(remark);
            }
            else if (remark.TextKey is "tutorial.rising" or "tutorial.discovery-wait")
            {
                game.WaitOrGoOn(remark);
            }
            else if (remark.OffersNext || remark.IsLast)
            {
                game.Click(remark.OffersNext ? "tutorial.next" : "tutorial.finish");
            }
            else
            {
                game.ClickUnderArrow();
            }

            game.Step(4);
        }

        // A paused game holds the camera still, and then the presenter's Next is the way on.
        private void LookAround(Remark remark)
        {
            game.Press(Key.D, seconds: 0.8f);
            game.Step(4);
            if (game.Guide.Current == remark)
            {
                game.Click("tutorial.next");
            }
        }

        private void WaitOrGoOn(Remark remark)
        {
            var patience = game.Day + 40;
            game.WaitUntil(() => game.Guide.Current != remark || game.Day > patience);
            if (game.Guide.Current == remark)
            {
                game.Click("tutorial.next");
            }
        }

        private void PutDown(Placing placing)
        {
            var sites = new BuildSites(game.Carried.GetData());
            var site = placing == Placing.BelowTheLast && game.Buildings.Count > 0
                ? sites.Below(game.Buildings[^1])
                    ?? throw new PlaytestException($"There is no room below {game.Buildings[^1].GetName()}.")
                : sites.Best()!.Value;
            game.CarryTo(site);
            game.Step(2);
            game.Click(game.Guide.Target!);
        }

        // What is pointed at may still be sliding into place.
        private void ClickUnderArrow()
        {
            var remark = game.Guide.Current;
            game.Run(0.6f);
            if (game.Guide.Current != remark)
            {
                return;
            }

            if (game.Guide.Target is { } target)
            {
                game.Click(target);
                return;
            }

            game.ClickAt(ArrowTip() ?? throw new PlaytestException($"Nothing is pointed at for {remark?.TextKey}."));
        }
    }

    /// <summary>Where the tip of the arrow over a building is on the screen now, if it is shown. It bobs.</summary>
    public static Vector2? ArrowTip()
    {
        if (SceneDirector.Find("BuildingArrow")?.GetInChildren<Image>() is not { Sprite: { } sprite } pointer)
        {
            return null;
        }

        // It is drawn pointing down.
        var painted = Sights.Painted(pointer, sprite);
        return UiCanvas.ScreenRect(pointer.Box, new Rect(new Vector2(painted.Center.X, painted.Y), default)).Min;
    }
}
