/*
 * Starts an autosave at each periodic report until the end year, unless the settings disable it,
 * and rehearses a save once the map is processed.
 */
namespace Flintmere;

/// <summary>Saves at every periodic report, but not once the game has reached its end.</summary>
public sealed class M_AutoSaveHelper : Component
{
    private int m_endYear;

    protected override void OnStart()
    {
        // Saving needs a year below this one, so a casual game still saves in its last year: with
        // a maximum of 10, year 10 saves and year 11 does not.
        m_endYear = M_LoadingManager.SGetCurrentGameType() == GameType.CASUAL
            ? M_GameplayResources.SGetMaxYears() + 1
            : M_GameplayResources.SGetNormalGameEndYear();
        M_EventsManager.SAddListener<EventPeriodicReportCreated>(OnReport);
        M_EventsManager.SAddListener<EventMapProcessed>(_ => M_SaveManager.SRehearse());
    }

    private void OnReport(EventPeriodicReportCreated e)
    {
        if (!M_GameSettingsManager.SIsDisabledAutoSave() && M_GameplayResources.SGetYear() < m_endYear)
        {
            M_SaveManager.SAutoSaveAsync();
        }
    }
}
