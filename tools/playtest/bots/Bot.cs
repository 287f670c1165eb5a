namespace Flintmere.Playtest;

public enum Outcome
{
    Playing,
    Victory,
    GameOver,
}

/// <summary>
/// Plays a running game by clicks alone. It keeps nothing of the town between days, so the game may be saved,
/// restarted and loaded whenever <see cref="PlayUntil"/> has returned.
/// </summary>
public sealed class Bot(GameDriver game, PlayStyle style)
{
    private const int TopSpeed = 3;

    /// <summary>Short enough for any action to end on the day it began, before a report can get in its way.</summary>
    private const float ActionFrameSeconds = 1 / 120f;

    private readonly Foreman _foreman = new(game);
    private readonly Steward _steward = new(game, style);
    private readonly Builder _builder = new(game, style);
    private readonly Audit _audit = new(game);
    private int _nextActionDay;

    public Outcome Outcome => game.Screen switch
    {
        "Victory" => Outcome.Victory,
        "GameOver" => Outcome.GameOver,
        _ => Outcome.Playing,
    };

    /// <summary>A keen player's town as this year begins, with every screen closed.</summary>
    public static GameDriver TownInYear(int year, int seed = 1)
    {
        var game = Play.NewGame(seed);
        new Bot(game, PlayStyle.Keen).PlayUntilYear(year);
        return game;
    }

    public void PlayUntilYear(int year) => PlayUntil(() => M_GameplayResources.SGetYear() >= year);

    /// <summary>Plays day by day until the condition holds or the game ends, and leaves it at normal speed.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        var frameSeconds = game.Host.FrameSeconds;
        game.Host.FrameSeconds = ActionFrameSeconds;
        ClearTheView();
        SetSpeed(TopSpeed);
        while (Outcome == Outcome.Playing && !condition())
        {
            PlayDay();
        }

        SetSpeed(1);
        game.Host.FrameSeconds = frameSeconds;
    }

    private void PlayDay()
    {
        var today = game.Day;
        if (today >= _nextActionDay && (_foreman.Act() || _steward.Act() || _builder.Act()))
        {
            _nextActionDay = today + style.DaysPerAction;
        }

        game.PassTimeUntil(() => game.Day > today, mostDays: 5);
        ClearTheView();
        if (M_GameplayResources.SGetDay() == 1)
        {
            _audit.Check();
        }
    }

    /// <summary>Reads whatever the day has brought: a ceremony, reports and notices.</summary>
    private void ClearTheView()
    {
        game.Step(2);
        while (Outcome == Outcome.Playing && (UI_Convention.SIsShown() || game.Screen is not null))
        {
            if (game.SitThroughCeremony().Count == 0)
            {
                game.CloseScreens();
            }

            game.Step();
        }

        DismissNotices();
    }

    /// <summary>The notices of new buildings pile up at the edge until they are closed.</summary>
    private void DismissNotices()
    {
        while (M_GameHelper.SGetGroup(M_GameHelper.Group.UI_MISC)
            .GetAllInChildren<UI_IconEventWidget>() is [.., var newest]
            && GameDriver.IsUncovered(newest.uiBtnClose!.Box))
        {
            game.Click(newest.uiBtnClose.Box);
        }
    }

    private void SetSpeed(int speed)
    {
        while (Outcome == Outcome.Playing && M_PauseManager.SGetGameSpeed() != speed)
        {
            game.Click(M_PauseManager.SGetGameSpeed() < speed ? "Faster" : "Slower");
        }
    }
}
