/*
 * Decides day by day which building templates the player may build. The constructor wraps each
 * template in a BuildingStats, makes it a graph node and draws an edge for each of its links.
 * UpdatePerDay then recounts the standing buildings, passes their results along the links, works
 * out availability and announces what is new. Events and direct calls can open a template past its
 * links, through BuildingStats.Open. Disabling is kept in a separate set of ids and has no effect
 * on unlocking.
 */
namespace Flintmere;

/// <summary>
/// The tech tree. A link counts on a day when a building of its template stands and a worker there is happy enough;
/// a template opens when all links into it count, or when its own rule says so.
/// </summary>
public sealed partial class UT_BuildingMechanics
{
    private readonly UT_DirectedGraph<BuildingStats> m_graphBuildings = new();
    private readonly List<BuildingStats> m_stats;
    private readonly HashSet<int> m_disabledBuildings = [];
    private int m_currentBuildingsTier;
    private HashSet<CostReduction> m_costReductions = [];

    public UT_BuildingMechanics(List<DAT_Building> templates)
    {
        // A null list makes the whole conditional call null, which is what leads to the throw.
        m_stats = templates?.ConvertAll(template => new BuildingStats(template))
            ?? throw new ArgumentNullException(null, "List cannot be null.");
        m_stats.ForEach(stats => m_graphBuildings.AddNode(stats));
        // All nodes are added before any edge, because a link may point to a template that comes
        // later in the list.
        foreach (var node in m_graphBuildings.GetNodes())
        {
            node.m_data.Links.ForEach(link => m_graphBuildings.AddConnection(node, GetNode(link.m_unlocksId)!));
        }

        // Gives a usable state before the first day: a template without a rule or incoming links
        // passes with 0 >= 0. Nothing is announced as researched here; that waits for the first
        // UpdatePerDay.
        ExamineUnlock();
        if (App.IsRunning)
        {
            RegisterListeners();
        }
    }

    public void UpdatePerDay()
    {
        // The order matters: the recount feeds the links, the links feed the unlock check, and the
        // check sets the isAvailable that PublishEvents reads.
        UpdateStats();
        UpdateDependecies();
        ExamineUnlock();
        PublishEvents();
    }

    /// <summary>The template becomes available with the next daily pass.</summary>
    public void ForceUnlock(int id, bool publish)
    {
        var stats = StatsOf(id);
        if (stats.unlock is UnlockAvailable { unlocked: true })
        {
            return;
        }

        // Open also sets alreadyUnlocked, so PublishEvents will stay silent about this template.
        // That is why the event is sent from here, and only if the template was not available yet.
        stats.Open();
        if (publish && !stats.isAvailable)
        {
            M_EventsManager.SPublishEvent(new EventBuildingResearched(stats.data));
        }
    }

    public void MarkAsAvailable(int id)
    {
        // Unlike ForceUnlock, this takes effect at once and sends no event.
        var stats = StatsOf(id);
        stats.Open();
        stats.isAvailable = true;
    }

    public void MarkAsAvailable(List<int> ids) => ids.ForEach(MarkAsAvailable);

    public void MarkAllAsAvailable() => m_stats.ForEach(stats => MarkAsAvailable(stats.data.m_id));

    public bool IsDisabledBuilding(int id) => m_disabledBuildings.Contains(id);

    public void DisableAllBuildings(bool disable) => m_stats.ForEach(stats => SetEnabled(stats.data.m_id, !disable));

    /// <summary>An authoring aid: writes each template's distance from the start into its tier.</summary>
    public void GetPathLengths(int startId)
    {
        foreach (var reached in m_graphBuildings.GetPathLengths(NodeOf(startId)))
        {
            // Writes into the shared template itself, not into a copy, so all holders of the
            // template see the new tier.
            reached.first.GetData().data.m_tier = reached.second;
        }
    }

    public void Clear()
    {
        m_costReductions.Clear();
        m_disabledBuildings.Clear();
    }

    public SAV_BuildingMechanics GetSave() => new(m_stats, m_costReductions);

    public void SetSave(SAV_BuildingMechanics sav)
    {
        foreach (var saved in sav.stats)
        {
            // Saved ids without a template are skipped, and templates missing from the save keep
            // their state. isAvailable is not restored; it follows at the next ExamineUnlock.
            if (GetNode(saved.id)?.m_data is { } stats)
            {
                stats.alreadyUnlocked = saved.alreadyUnlocked;
                stats.unlock = saved.unlock;
            }
        }

        m_costReductions = sav.costReductions ?? [];
    }

    private void RegisterListeners()
    {
        M_EventsManager.SAddListener<EventDoUnlockBuilding>(e => ForceUnlock(e.m_buildingId, e.m_publishEvent));
        M_EventsManager.SAddListener<EventPrizeBuildingWon>(
            e => ForceUnlock(e.m_building.GetBuilding(), publish: true));
        M_EventsManager.SAddListener<EventEnableBuilding>(e => SetEnabled(e.buildingId, e.enabled));
        M_EventsManager.SAddListener<EventDisableAllBuildings>(e => DisableAllBuildings(e.disable));
    }

    private void SetEnabled(int id, bool enabled)
    {
        if (enabled)
        {
            m_disabledBuildings.Remove(id);
        }
        else
        {
            m_disabledBuildings.Add(id);
        }
    }

    private void UpdateStats()
    {
        foreach (var stats in m_stats)
        {
            // The counts are rebuilt from nothing each day, so yesterday's values must go before
            // Count adds to them.
            stats.createdInstances = stats.availability = stats.biggestMood = 0;
            // Rules advance before ExamineUnlock reads them, so a rule of 3 days opens its
            // template on the third daily pass.
            stats.unlock?.UpdatePerDay();
        }

        M_BuildingManager.SGetBuildings().ForEach(Count);
    }

    private void Count(IBuilding building)
    {
        var stats = StatsOf(building.GetData().m_id);
        switch (building)
        {
            case IBuildingHouse:
                // A house adds no mood. A template with mood 0 satisfies only links that ask for 0
                // or less.
                stats.createdInstances++;
                break;
            case IBuildingProduction production:
                stats.createdInstances++;
                // The best building decides: moods 40 and 70 give 70.
                stats.biggestMood = Math.Max(stats.biggestMood, production.GetMood());
                ReportWare(production);
                break;
            case IBuildingExploration exploration:
                stats.createdInstances++;
                stats.biggestMood += exploration.GetMood();
                break;
        }
    }

    /// <summary>
    /// Runs in each daily recount, so the wares manager follows buildings that start or stop
    /// working. Repeated reports do no harm, since a producer is listed once.
    /// </summary>
    private static void ReportWare(IBuildingProduction building)
    {
        if (building.IsWorking())
        {
            M_WaresManager.SAddProductiveBuilding(building.GetId(), building.GetProducedWareType());
        }
        else
        {
            M_WaresManager.SRemoveProductiveBuilding(building.GetId(), building.GetProducedWareType());
        }
    }

    private void UpdateDependecies()
    {
        // Without this filter a link with a required mood of 0 would count though no building
        // stands.
        foreach (var stats in m_stats.Where(stats => stats.createdInstances > 0))
        {
            foreach (var link in stats.Links)
            {
                if (stats.biggestMood >= link.m_moodReq)
                {
                    // A link adds 1 however many buildings of the template stand.
                    StatsOf(link.m_unlocksId).availability++;
                }
            }
        }
    }

    private void ExamineUnlock()
    {
        foreach (var node in m_graphBuildings.GetNodes())
        {
            var stats = node.m_data;
            // A rule decides alone, for or against. Without one, a template that was unlocked
            // stays open, and otherwise all incoming links must count: with 2 of them, an
            // availability of 1 is not enough.
            stats.isAvailable = stats.unlock?.IsUnlocked()
                ?? (stats.alreadyUnlocked || stats.availability >= node.m_inAdjacent.Count);
            if (stats.isAvailable)
            {
                // What a switch opens is not announced.
                stats.alreadyUnlocked |= stats.unlock is UnlockAvailable;
                // Sent on each pass for each available template, not only for new ones.
                M_EventsManager.SPublishEvent(new EventAchievmentBuilding(stats.data.m_id));
                // Only ever rises, even if a template of that tier closes again.
                m_currentBuildingsTier = Math.Max(m_currentBuildingsTier, stats.data.m_tier);
            }
        }
    }

    private void PublishEvents()
    {
        foreach (var stats in m_stats.Where(stats => stats.isAvailable && !stats.alreadyUnlocked))
        {
            M_EventsManager.SPublishEvent(new EventBuildingResearched(stats.data));
            // Ends the announcing, and also keeps a template without a rule open when its links
            // later stop counting.
            stats.alreadyUnlocked = true;
        }
    }

    /// <summary>The state of one template in this game.</summary>
    public sealed class BuildingStats(DAT_Building data)
    {
        public int createdInstances;

        /// <summary>How many links into the template count today.</summary>
        public int availability;

        public int biggestMood;
        public bool alreadyUnlocked;
        /// <summary>
        /// A copy, because a rule such as UnlockDayTime counts its progress in itself and the
        /// template is shared.
        /// </summary>
        public IUnlockable? unlock = data.m_unlockable?.Clone();
        public bool isAvailable;
        public DAT_Building data = data;

        internal List<DAT_BuildDependency> Links => data.m_dependencies.m_dependencies;

        internal void Open()
        {
            unlock = new UnlockAvailable(true);
            alreadyUnlocked = true;
        }
    }
}
