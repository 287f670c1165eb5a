namespace Flintmere.Playtest;

public static class TimeActions
{
    extension(GameDriver game)
    {
        public void CloseScreens()
        {
            if (game.Screen is not null)
            {
                game.Click("Close");
            }
        }

        /// <summary>Once the screen has been in sight for the moment that a player would need to see it.</summary>
        public void ClickBeside()
        {
            game.WaitUntil(M_ScreenManager.SIsSettled);
            game.ClickAt(GameDriver.Beside);
        }

        /// <summary>How many days the calendar turns in these seconds of play.</summary>
        public int DaysIn(float seconds)
        {
            var before = game.Day;
            game.Run(seconds);
            return game.Day - before;
        }

        /// <summary>
        /// Lets the calendar run, in long frames, and closes the reports and notices that open meanwhile.
        /// </summary>
        public void PassDays(int days)
        {
            var until = game.Day + days;
            game.PassTimeUntil(() => game.Day >= until, days + 1);
        }

        /// <inheritdoc cref="PassDays"/>
        public void PassTimeUntil(Func<bool> condition, int mostDays = 360)
        {
            var frameSeconds = game.Host.FrameSeconds;
            game.Host.FrameSeconds = Clock.LongestFrame;
            game.WaitUntil(IsReached, mostDays * M_GameplayResources.SGetData()!.secondsPerDay * 1.1f);
            game.Host.FrameSeconds = frameSeconds;

            bool IsReached()
            {
                if (condition())
                {
                    return true;
                }

                game.SitThroughCeremony();
                if (game.Screen is not null && game.CanClick("Close"))
                {
                    game.Click("Close");
                }

                return false;
            }
        }
    }
}
