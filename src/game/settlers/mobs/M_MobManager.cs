/*
 * Connects mob templates, their spawn timers, the live mobs and the prizes, with the mob's name as
 * the common key. Load fills the creators and prizes from labelled assets, and SetSav then lays
 * saved timers and prizes over them. Update lets each creator bring a mob when its time has come
 * and destroys those that report they are finished. Prizes are not paid from Update: a mob asks
 * for its own through SGivePrizeFor. A world pause stops the timers, the live mobs and the
 * clean-up alike.
 */
namespace Flintmere;

/// <summary>Runs the spawners of the creatures that visit the map, and hands out their prizes.</summary>
public sealed class M_MobManager
    : Manager<M_MobManager>, UT_IRequiresLoading, UT_IUpdateable, UT_IClearable, UT_ISavable, UT_IPausable
{
    public const string ADDR_TAG_MOB = "Mob";
    public const string ADDR_TAG_PRIZE = "MobPrize";

    private readonly Dictionary<string, MobCreator> m_mobCreators = [];
    private readonly List<IMob> m_mobs = [];
    private Dictionary<string, IMobPrize> m_mobPrizes = [];
    private bool m_isWorldPaused;

    private M_MobManager()
    {
    }

    public static int SGivePrizeFor(string mobName) => Instance.GivePrizeFor(mobName);

    public static void SEnableMobCreation(string mobName, bool isEnabled) =>
        Instance.EnableMobCreation(mobName, isEnabled);

    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config)
    {
        // A loading that failed half-way never reached the scene whose end would have cleared this.
        Clear();
        return LoadAll<ObjectTemplate>(ADDR_TAG_MOB, AddCreator, onCompleted)
            + LoadAll<DAT_IMobPrizeSetup>(ADDR_TAG_PRIZE, AddPrize, onCompleted);
    }

    public void Update()
    {
        if (m_isWorldPaused)
        {
            return;
        }

        foreach (var creator in m_mobCreators.Values)
        {
            if (creator.Update() is { } mob)
            {
                m_mobs.Add(mob);
            }
        }

        // Backwards, so that RemoveAt moves no mob still to be checked.
        for (var i = m_mobs.Count - 1; i >= 0; i--)
        {
            if (m_mobs[i].IsFinished())
            {
                m_mobs[i].DestroySelf();
                m_mobs.RemoveAt(i);
            }
        }
    }

    public void Clear()
    {
        m_mobCreators.Clear();
        // Replaced and not emptied, because a record from GetSav holds this same dictionary and
        // would lose its prizes.
        m_mobPrizes = [];
        m_mobs.Clear();

        // Games are left from a menu, with the world paused.
        m_isWorldPaused = false;
    }

    public void CreateMob(string name)
    {
        if (m_mobCreators.TryGetValue(name, out var creator))
        {
            var mob = creator.CreateMob();
            // This call, unlike Update, also works during a pause. Pause has already gone through
            // m_mobs by then, so the new mob must be paused here or it would move in a halted
            // world.
            if (m_isWorldPaused)
            {
                mob.PauseMob();
            }

            m_mobs.Add(mob);
        }
        else
        {
            EngineLog.Warning($"Couldn't create Mob of name: \"{name}\". Prefab was not found.");
        }
    }

    public int GivePrizeFor(string mobName)
    {
        if (m_mobPrizes.TryGetValue(mobName, out var prize))
        {
            return prize.GivePrize();
        }

        EngineLog.Warning($"There is no prize for Mob: {mobName}");
        return 0;
    }

    public void EnableMobCreation(string mobName, bool isEnabled)
    {
        if (m_mobCreators.TryGetValue(mobName, out var creator))
        {
            creator.EnableCreation(isEnabled);
        }
        else
        {
            EngineLog.Warning($"{nameof(MobCreator)} for mob: {mobName} not found.");
        }
    }

    public ISave GetSav()
    {
        // The record shares the live prizes, so a prize given before the record is written out
        // still shows in it.
        var record = new SAV_Mobs { prizes = m_mobPrizes };
        foreach (var (name, creator) in m_mobCreators)
        {
            var timer = creator.GetSav();
            // A creator does not know its mob's name, so the key is added here; SetSav finds the
            // creator by it again.
            timer.mobName = name;
            record.mobSaves.Add(timer);
        }

        return record;
    }

    public void SetSav(ISave sav)
    {
        var record = (SAV_Mobs)sav;
        // Saved prizes replace the generated ones as a whole, and with them come their counts.
        // Creators are only updated, so the templates must be loaded before this runs; a timer
        // without a creator is skipped with a warning.
        m_mobPrizes = record.prizes;
        foreach (var timer in record.mobSaves)
        {
            if (m_mobCreators.TryGetValue(timer.mobName, out var creator))
            {
                creator.SetSav(timer);
            }
            else
            {
                EngineLog.Warning($"Cannot apply saved data. {nameof(MobCreator)} not found.");
            }
        }
    }

    public void Pause()
    {
        m_isWorldPaused = true;
        m_mobs.ForEach(mob => mob.PauseMob());
    }

    public void Resume()
    {
        m_isWorldPaused = false;
        m_mobs.ForEach(mob => mob.ResumeMob());
    }

    private static int LoadAll<T>(string tag, Action<T> add, Action<AssetHandle> onCompleted)
        where T : class
    {
        // AddEach is chained ahead of onCompleted, so that the entries are in place when the
        // caller hears of the completion.
        Assets.LoadByLabel<T>(tag).Then(AddEach).Then(onCompleted);
        // Counts the load and not its assets: a label with five templates still adds 1 to the sum
        // that Load returns.
        return 1;

        void AddEach(AssetHandle<IReadOnlyList<T>> load)
        {
            // A failed load adds nothing and leaves it at a warning.
            if (!load.Succeeded)
            {
                EngineLog.Warning($"Couldn't load assetts of Tag: \"{tag}\".");
                return;
            }

            foreach (var asset in load.Result)
            {
                add(asset);
            }
        }
    }

    private void AddCreator(ObjectTemplate template)
    {
        if (template.Prototype.Get<IMob>() is { } mob)
        {
            // Of two templates with the same mob name the later one wins, whereas AddPrize keeps
            // the first.
            m_mobCreators[mob.GetName()] = new MobCreator(template);
        }
        else
        {
            EngineLog.Warning($"Object \"{template.Name}\" has no {nameof(IMob)} component.");
        }
    }

    private void AddPrize(DAT_IMobPrizeSetup setup)
    {
        if (!m_mobPrizes.TryAdd(setup.GetMobName(), setup.Generate()))
        {
            EngineLog.Warning($"We already have prize setup for Mob: {setup.GetMobName()}");
        }
    }
}
