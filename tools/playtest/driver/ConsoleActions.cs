namespace Flintmere.Playtest;

public static class ConsoleActions
{
    extension(GameDriver game)
    {
        /// <summary>Types a line into the open console.</summary>
        public void Enter(string line)
        {
            game.Type(line);
            game.Press(Key.Enter);
        }

        /// <summary>Opens the console, which must have been switched on, runs the lines and closes it.</summary>
        public void RunInConsole(params string[] lines)
        {
            game.Click("dev.console");
            Array.ForEach(lines, line => game.Enter(line));
            game.CloseScreens();
        }
    }
}
