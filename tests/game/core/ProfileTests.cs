/*
 * Checks that language and volume belong to the player and not to a game: they are changed through
 * the settings, the language list or the profile manager, and read again after Restart. A last
 * test covers the audio manager's muting and its optional source.
 */
namespace Flintmere.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void VolumeAndLanguageSurviveAGameAndClosingTheWindowInTheSettings()
    {
        using var game = Play.NewGame();
        game.LeaveToMenu();
        game.Click("menu.settings");
        game.Click("glyphs/left");
        // The click sets the slider to half. The ambient volume has no click of its own, yet must
        // follow to 0.5.
        game.Click("MusicVolume");

        game.Restart();

        Assert.Equal("ru", Localization.Selected.Code);
        Assert.Equal(0.5f, M_AudioManager.SGetVolumeMusic(), 0.01f);
        Assert.Equal(0.5f, M_AudioManager.SGetVolumeAmbient(), 0.01f);
        game.Click("menu.settings");
        // Stepping left goes on from the stored ru to pl, so the stepper must know the language
        // that was loaded.
        game.Click("glyphs/left");
        Assert.Equal("pl", Localization.Selected.Code);
    }

    [Fact]
    public void ALanguageFromTheListIsKeptAndTheStepperGoesOnFromIt()
    {
        using var game = Play.Menu();
        game.ChooseLanguage("en");
        game.Click("LanguageButton");
        game.Click("Polski");
        Assert.False(game.IsShown("LanguageList"));

        game.Click("menu.settings");
        game.Click("glyphs/right");
        Assert.Equal("ru", Localization.Selected.Code);
        game.Click("menu.done");
        game.Click("LanguageButton");
        // The list has the last word over the stepper's ru, and that last choice is the one to
        // survive the restart.
        game.Click("Polski");

        game.Restart();
        Assert.Equal("pl", Localization.Selected.Code);
    }

    [Fact]
    public void AStoredLanguageThatDoesNotExistCountsAsNoChoice()
    {
        using var game = Play.Menu();
        // There is no language at index 17, so the next start must fall back to English rather
        // than fail.
        M_PlayerProfileManager.SSetLanguageIndex(17);

        game.Restart();

        Assert.Equal("en", Localization.Selected.Code);
    }

    [Fact]
    public void MutedMeansSilentAndTheSecondarySourceIsOptional()
    {
        using var game = Play.Menu();
        var secondary = new AudioSource();
        var click = Sounds.Get("effects/button");
        // The secondary source is null here, and playing on it must pass without an exception.
        M_AudioManager.GetInstance(new(), new(), new(), null).PlaySecondarySFX(click, 0.5f);

        M_AudioManager.GetInstance(new(), new(), new(), secondary).Mute();
        // Asking for 0.5 after Mute must still leave the source at 0.
        M_AudioManager.SPlaySecondarySFX(click, 0.5f);

        Assert.Equal(0, secondary.Volume);
    }
}
