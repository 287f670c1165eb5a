namespace Flintmere.Playtest;

/// <summary>
/// Proves that ordinary clicks finish the tutorial and get the calendar running again, or lead to the main menu.
/// </summary>
internal sealed class WayOut(GameDriver game, MonkeyMoves moves)
{
    private const int MostTries = 120;
    private const float SecondsPerTry = 0.6f;

    /// <summary>What a player who wants to get on would click, most likely first.</summary>
    private static readonly string[] s_exits =
        [
            "ceremony.next",
            "Close",
            "hud.stop-replay",
            "placement.cancel",
            "Resume",
            "menu.failure-ok",
            "menu.tutorial-no",
            "menu.done",
            "glyphs/close",
        ];

    private int? Today => game.Scene == SceneNames.Game ? game.Day : null;

    /// <summary>An ending holds the time for as long as it likes.</summary>
    private bool MayHoldTime => game.Scene != SceneNames.Game || game.Screen is not null;

    public void Find()
    {
        var start = Today;
        for (var tries = 0; tries < MostTries; tries++)
        {
            if (game.CanClick("menu.play") || (Today > start && game.CanClick("MenuButton")))
            {
                return;
            }

            moves.FinishAnyTutorial();
            start ??= Today;
            var exit = MonkeyMoves.Reachable().Where(control => s_exits.Contains(control.Owner.Name))
                .MinBy(control => Array.IndexOf(s_exits, control.Owner.Name));
            if (exit is not null)
            {
                moves.Click(exit);
            }
            else if (MayHoldTime || !game.CanClick("MenuButton"))
            {
                moves.ClickControl();
            }

            moves.Wait(SecondsPerTry);
        }

        throw new PlaytestException($"There is no way on from here (scene {game.Scene}, screen {game.Screen}).");
    }
}
