/*
 * Assigns settlers to workplaces, one change per call of Act. A free settler and an empty
 * workplace come first; only when no such pair exists does MoveForResearch move someone to reach a
 * mood that a link in Town.Goals asks for. A move may leave the settler's old workplace empty and
 * the replaced worker free, which later calls of FillVacancy can settle.
 */
namespace Flintmere.Playtest;

/// <summary>Decides who works where. Happy workers go where the tech tree asks for them.</summary>
internal sealed class Foreman(GameDriver game)
{
    /// <summary>Does at most one thing, and answers whether it did.</summary>
    public bool Act() => FillVacancy() || MoveForResearch();

    private static bool IsReady(IBuilding building) => building.GetState() == BuildingState.READY;

    /// <summary>
    /// Keeps workers whom MoveForResearch must not take. A goal leaves Town.Goals once its template
    /// is open, and then it no longer holds its worker.
    /// </summary>
    private static bool IsNeededWhereTheyAre(ISettler settler) =>
        M_BuildingManager.SGetBuilding(settler.GetWorkplace()) is { } workplace
        && (workplace is IBuildingJobCenter or IBuildingWithEffect
            || Town.Goals.Any(
                goal => goal.Job == workplace.GetData().m_id && Town.MoodIn(settler, goal.Job) >= goal.Mood));

    private bool FillVacancy()
    {
        var free = game.Settlers.Where(settler => settler.IsFree).ToList();
        if (free.Count == 0
            || Town.Workplaces.Where(building => IsReady(building) && !building.IsWorking())
                .MaxBy(building => building.GetCostFood()) is not { } vacancy)
        {
            return false;
        }

        var job = vacancy.GetData().m_id;
        // The nullable cast makes Max answer null, not throw, when no goal asks for this job.
        var wantedMood = Town.Goals.Where(goal => goal.Job == job).Max(goal => (int?)goal.Mood) ?? 0;
        // Mood counts only up to what is wanted: if that is 50, moods of 70 and 55 tie, and the
        // favorite job decides, then not hating it.
        var best = free.MaxBy(settler =>
            (Math.Min(Town.MoodIn(settler, job), wantedMood), settler.FavoriteJob == job, settler.HatedJob != job));
        game.Employ(best!, vacancy);
        return true;
    }

    /// <summary>Gives a job whose worker will never be happy enough to someone who will.</summary>
    private bool MoveForResearch()
    {
        foreach (var (job, mood) in Town.Goals)
        {
            var workplace =
                Town.Workplaces.FirstOrDefault(building => building.GetData().m_id == job && IsReady(building));
            if (workplace is null || Town.BestMoodIn(job) >= mood || HappiestFor(job, mood) is not { } settler)
            {
                continue;
            }

            // The settler can't come from this same job, or BestMoodIn would have reached the
            // mood. Both sides are released before the new pair is made.
            if (M_BuildingManager.SGetBuilding(settler.GetWorkplace()) is { } former)
            {
                game.Dismiss(former);
            }

            if (workplace.IsWorking())
            {
                game.Dismiss(workplace);
            }

            game.Employ(settler, workplace);
            return true;
        }

        return false;
    }

    private ISettler? HappiestFor(int job, int leastMood) => game.Settlers
        .Where(settler => Town.MoodIn(settler, job) >= leastMood)
        .Where(settler => !settler.HasFlag(SettlerFlags.TRAINING) && !IsNeededWhereTheyAre(settler))
        .MaxBy(settler => Town.MoodIn(settler, job));
}
