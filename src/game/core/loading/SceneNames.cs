/*
 * Keeps the scene names in one place; SceneDirector looks scenes up by this text.
 */
namespace Flintmere;

public static class SceneNames
{
    public const string Logo = "Logo";
    public const string MainMenu = "MainMenu";
    public const string Intro = "Intro";
    public const string Game = "Game";
    public const string Outro = "Outro";
}
