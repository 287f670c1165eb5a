namespace Flintmere;

/// <summary>The points of one category. Each tribe keeps its row whatever its place.</summary>
public sealed class UI_ConventionScreen_Points : ConventionPage<UI_ConventionScreen_Points>
{
    public Label objPlayerName = null!;
    public Label objPlayerPoints = null!;
    public List<Label> objsTribesNames = [];
    public List<Label> objsTribesPoints = [];
    public SceneObject objWinnerPlate = null!;
    public string locale = "";

    /// <summary>Lets the rows show the ranking in their own way.</summary>
    public Signal<CompetitionResult> Judged { get; } = new();

    public static void SSetBotTribeNames(List<string> names)
    {
        foreach (var (id, name) in names.Index())
        {
            Instance.objsTribesNames[id].Text = name;
        }
    }

    public static void SShow(CompetitionResult score, Action? onComplete) => Instance.SetWinners(score, onComplete);

    public void SetWinners(CompetitionResult score, Action? onComplete)
    {
        // First, so that the player's name has been looked up.
        Open(onComplete);
        foreach (var rival in score.GetRivals())
        {
            var points = IsPlayer(rival) ? objPlayerPoints : objsTribesPoints[rival.GetId()];
            points.Text = $"{rival.GetScore()}";
        }

        if (score.GetFirstPlace() is { } winner)
        {
            var name = IsPlayer(winner) ? objPlayerName : objsTribesNames[winner.GetId()];
            Guard.Found(objWinnerPlate.GetInChildren<Label>(includeInactive: true)).Text =
                $"{Localization.Get(locale)}: {name.Text}";
        }

        Judged.Raise(score);
    }

    private static bool IsPlayer(CompetitionRival rival) => rival.GetId() == M_CompetitionManager.PLAYER_ID;
}
