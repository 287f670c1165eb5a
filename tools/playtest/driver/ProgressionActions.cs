namespace Flintmere.Playtest;

/// <summary>Conventions and endings, and short cuts to them for stories that cannot play whole years.</summary>
public static class ProgressionActions
{
    private static readonly string[] s_pages = ["Welcome", "Category", "Points", "Prize"];

    extension(GameDriver game)
    {
        public string? CeremonyPage => Array.Find(s_pages, page => game.IsShown($"UI/Ceremony/{page}"));

        /// <summary>Clicks through a ceremony, if one is being held, and answers the pages that it showed.</summary>
        public List<string> SitThroughCeremony()
        {
            List<string> pages = [];
            while (UI_Convention.SIsShown())
            {
                pages.Add(game.CeremonyPage!);
                game.Click("ceremony.next");
            }

            return pages;
        }

        /// <summary>Sets the calendar to the eve of the year, and lets that year begin.</summary>
        public void TurnYear(int year)
        {
            game.SetEveOfYear(year);
            game.WaitUntil(() => M_GameplayResources.SGetYear() == year);
            game.Step(2);
        }

        public void SetEveOfYear(int year)
        {
            var calendar = M_GameplayResources.GetInstance();
            var data = calendar.GetData()!;
            var eve = (SAV_GameplayResources)calendar.GetSav();
            (eve.day, eve.month, eve.year) = (data.daysPerMonth, data.monthsPerYear, year - 1);
            eve.daysSinceStartup = (eve.day * eve.month * eve.year) - 1;
            calendar.SetSav(eve);
        }

        /// <summary>
        /// Gives the rivals of a convention the points that leave the player in this place in every category.
        /// </summary>
        public void RigConvention(int convention, int place)
        {
            var rivals = M_ConventionsLoader.SGetAdvances(convention);
            for (var id = 0; id < rivals.Count; id++)
            {
                var points = id < place ? 9000 - id : 0;
                rivals[id] = new ProcessedTribalAdvances(id, points, points, points, deviation: 0);
            }
        }

        /// <summary>From the victory screen to the start of the outro.</summary>
        public void LeaveWonGame()
        {
            game.Click("ending.see-score");
            game.Click("ending.continue");
            game.Click("ending.onward");
            game.WaitUntil(() => game.Scene == SceneNames.Outro);
        }

        /// <summary>Runs the food stock into debt and waits for the game to be lost.</summary>
        public void Starve()
        {
            M_GameplayResources.STransact(typeof(GameDriver), -game.Food - 5000, 0, "Famine");
            game.PassTimeUntil(() => game.Screen == "GameOver");
        }
    }
}
