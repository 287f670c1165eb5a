/*
 * Writes building and ware names of the selected language straight into the loaded DAT_Game.
 * Sequence runs ApplyLocales after the asset loads have been started and before a save or replay
 * is read. A missing asset ends the sequence through Fail, while a building without a locale just
 * keeps the name it has.
 */
namespace Flintmere;

public sealed partial class M_LoadingManager
{
    /// <summary>
    /// Set by the first sort and not reset, so ApplyToWare relies on getting the same list each
    /// time.
    /// </summary>
    private bool m_waresSorted;

    /// <summary>
    /// Writes the names of the selected language into the level's templates and wares, one template a step.
    /// </summary>
    public IEnumerable<LoadingProgress> ApplyLocales()
    {
        EngineLog.Info("Applying locales...");
        if (TryGet<DAT_Game>(PATH_DAT_GAME) is not { } game)
        {
            yield return Fail(LoadingFailure.MissingContent, "Couldn't load DAT_Game");
            yield break;
        }

        if (TryGet<DAT_LocaleBuildingsAsset>(PATH_LOCALE_BUILDINGS) is not { } locales)
        {
            yield return Fail(LoadingFailure.MissingContent, "Couldn't load Building Locales");
            yield break;
        }

        yield return Announce(0.1f, "loading.data");
        var templates = game.buildings.data;
        for (var i = 0; i < templates.Count; i++)
        {
            var template = templates[i];
            // Runs up to 0.5: with 4 templates the steps are 0.125, 0.25, 0.375 and 0.5.
            var progress = (i + 1f) / templates.Count * 0.5f;
            if (locales.Get(template.m_id) is { } locale)
            {
                ApplyToTemplate(template, locale, game.wares.wares);
                yield return Announce(progress, "loading.building", i, template.m_name);
            }
            else
            {
                yield return Announce(progress, "loading.untranslated", template.m_name);
            }
        }

        // Only the locales are released; DAT_Game stays, since the names now live in it.
        Assets.Release(PATH_LOCALE_BUILDINGS);
        EngineLog.Info("Unloaded locales.");
    }

    public void ApplyToWare(List<DAT_Ware> wares, int id, string stringLocale)
    {
        // A template with a negative ware id has no ware to rename.
        if (id < 0)
        {
            return;
        }

        if (!m_waresSorted)
        {
            wares.Sort((a, b) => a.id.CompareTo(b.id));
            m_waresSorted = true;
        }

        SortedById.Find(wares, id, ware => ware.id)?.name = stringLocale;
    }

    /// <summary>
    /// Turns a ContentException into null, because an iterator such as ApplyLocales may not yield
    /// inside a try block that has a catch.
    /// </summary>
    private static T? TryGet<T>(string address)
        where T : class
    {
        try
        {
            return Assets.Get<T>(address);
        }
        catch (ContentException error)
        {
            EngineLog.Exception(error);
            return null;
        }
    }

    private void ApplyToTemplate(DAT_Building template, DAT_BuildingLocale locale, List<DAT_Ware> wares)
    {
        // The name decides for the whole locale: without it nothing is written, and with it the
        // description and ware name are taken to exist too.
        if (locale.m_name.InSelectedLanguage() is not { } name)
        {
            return;
        }

        template.m_name = name;
        template.m_desc = locale.m_desc.InSelectedLanguage()!;
        template.m_produces.m_wareName = locale.m_ware.InSelectedLanguage()!;
        ApplyToWare(wares, template.m_produces.m_wareId, template.m_produces.m_wareName);
    }
}
