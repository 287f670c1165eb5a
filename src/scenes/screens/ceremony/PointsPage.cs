/*
 * Builds the ceremony page that shows the result of one category, with a lane for the player and
 * one for each rival. Lane makes a row and subscribes it to the page's Judged signal, so one
 * result sets the lanes racing while Compose's own handler sets the title and verdict. Names and
 * points of the rivals are stored in the component in the order of Ceremony.RivalBadges. The page
 * is composed once and reused for the categories, so each result has to reset what the last one
 * left.
 */
namespace Flintmere.Scenes;

/// <summary>The tribes' points as bars that race each other, with medals for the first three.</summary>
internal static class PointsPage
{
    /// <summary>
    /// Shared by the race of the bars and the popping in of the medals and the winner's plate, so
    /// that they stay in step.
    /// </summary>
    private const float RaceSeconds = 0.9f;

    private static readonly string[] s_medals = ["icons/medal-1", "icons/medal-2", "icons/medal-3"];

    public static UiObject Compose()
    {
        var page = new UI_ConventionScreen_Points { locale = "ceremony.winner" };
        var playerName = Caption("ceremony.your-tribe").Part(out page.objPlayerName);
        var lanes = Column(
            Lane(page, M_CompetitionManager.PLAYER_ID, Ceremony.PlayerBadge, playerName, out page.objPlayerPoints));
        // The index in RivalBadges serves as the rival id, by which the lane later finds its
        // score.
        foreach (var (id, badge) in Ceremony.RivalBadges.Index())
        {
            lanes.Containing(Lane(page, id, badge, Caption(out var name), out var points));
            page.objsTribesNames.Add(name);
            page.objsTribesPoints.Add(points);
        }

        page.objWinnerPlate = Plate(Icon("icons/trophy", 40), Heading(out _))
            .Tinted(Theme.Gold)
            .Centered()
            .PoppingIn(RaceSeconds);
        var window = Window(
            out var title,
            WideWindow,
            lanes.Spaced(6),
            page.objWinnerPlate,
            Note(out var verdict).Centered().Tall(24),
            Ceremony.Onward("ceremony.next", page.OnComplete));
        page.Judged.Bind(result =>
        {
            title.Text = Localization.Get(CategoryPage.TitleOf(result.GetCategory()));
            verdict.Text = Localization.Get(Verdict(result));
        });
        return Ceremony.Page("Points", "presenter/point", window).With(page);
    }

    /// <summary>
    /// Places count from 0, so 0 is a win. The OVERALL arms come first because the last two match
    /// any category.
    /// </summary>
    private static string Verdict(CompetitionResult result) => (result.GetCategory(), result.GetPlayerPlace()) switch
    {
        (ConvCategory.OVERALL, 0) => "ceremony.convention-won",
        (ConvCategory.OVERALL, _) => "ceremony.convention-lost",
        (_, 0) => "ceremony.category-won",
        _ => "ceremony.category-lost",
    };

    private static UiObject Lane(UI_ConventionScreen_Points page, int id, string badge, UiObject name, out Label points)
    {
        var isPlayer = id == M_CompetitionManager.PLAYER_ID;
        var lane = Well(Row(
                Icon(badge, 56),
                name.Wide(190),
                ProgressBar(out var bar, color: isPlayer ? Theme.Orange : Theme.Teal).Growing(),
                Figure(out points).TextSized(Theme.HeadingText).TextAligned(TextAlign.Right).Wide(80),
                Icon(out var medal, 48).PoppingIn(RaceSeconds)))
            .Padded(new Insets(12, 5))
            .Tinted(isPlayer ? Theme.Meadow : Theme.Cream);
        page.Judged.Bind(result =>
        {
            var ranking = result.GetRivals();
            // The player has to be in the ranking like the rivals. A tribe that is missing would
            // give -1, and the next line would throw.
            var place = ranking.FindIndex(rival => rival.GetId() == id);
            // Measures against the first entry, so the ranking must be sorted with the best first.
            // Scores of 40 and 30 give 1 and 0.75. If the leader has 0, the divisor is 1 and the
            // bars stay empty instead of dividing by zero.
            var share = (float)ranking[place].GetScore() / Math.Max(ranking[0].GetScore(), 1);
            // Places 0 to 2 have a medal; the fourth tribe gets null, which also clears a medal
            // from an earlier category.
            medal.Sprite = place < s_medals.Length ? Art.Get(s_medals[place]) : null;
            bar.Value = 0;
            // Stops a race still running from the previous result, which would otherwise go on
            // writing to the same bar.
            Tween.CancelAll(lane);
            Tween.Value(lane, 0, share, RaceSeconds, value => bar.Value = value).Eased(Ease.OutCubic).Unscaled();
        });
        return lane;
    }
}
