/*
 * Turns reveal events into entries of m_data and sends that record to the fog's material in
 * Update. DoOnGameStartup finds the material in the level, and Clear drops it together with the
 * reveals, so startup has to run again before anything more is sent. Without a material, reveals
 * are still recorded and SIsOnRevealedArea still answers, but their clocks stand still. Loading a
 * save replaces the whole record.
 */
namespace Flintmere;

/// <summary>Keeps the circles that have been opened in the fog, and hands them to the fog's material.</summary>
public sealed partial class M_FogMechanicsGPU
    : Manager<M_FogMechanicsGPU>, UT_ISingletonListener, UT_IClearable, UT_IOnGameStartup, UT_IUpdateable, UT_ISavable
{
    /// <summary>
    /// These names have to match the properties that the fog's shader declares.
    /// </summary>
    public const string PositionsProperty = "_RevealPositions";
    public const string RadiusProperty = "_RevealRadius";
    public const string InnerRadiusProperty = "_RevealRadiusInner";
    public const string ElapsedProperty = "_RevealTimeElapsed";
    public const string TimeProperty = "_RevealTime";
    public const string CountProperty = "_RevealCount";

    private DAT_RevealRequests m_data = new();
    private Material? m_fogMaterial;

    private M_FogMechanicsGPU()
    {
    }

    /// <summary>A reveal counts in full from the moment it is registered, however far it has opened.</summary>
    public static bool SIsOnRevealedArea(Vector2 pos) => Instance.m_data.Contains(pos);

    public void RegisterNewReveal(Vector2 position, float radius, float time)
    {
        // When the record is full the new reveal is dropped with a warning, and those already held
        // stay.
        if (!m_data.TryAdd(position, radius, time))
        {
            EngineLog.Warning($"Coundn't create new Fog Reveal Request - Capacity: {DAT_RevealRequests.CAPACITY}");
        }
    }

    public void RegisterListenersOnGameSceneLoad() => M_EventsManager.SAddListener<EventRevealFogGPU>(OnReveal);

    public void Clear()
    {
        m_data = new DAT_RevealRequests();
        m_fogMaterial = null;
    }

    public void DoOnGameStartup()
    {
        if (FogGroup.Find() is not { } group)
        {
            EngineLog.Warning($"Couldn't find a Fog Group. {nameof(M_FogMechanicsGPU)} won't work.");
            return;
        }

        m_fogMaterial = group.Get<Tilemap>()?.OwnMaterial;
        if (m_fogMaterial is null)
        {
            EngineLog.Warning(
                $"Couldn't get a tilemap renderer  from a Fog Group. {nameof(M_FogMechanicsGPU)} won't work.");
        }
    }

    public void Update()
    {
        if (m_fogMaterial is null)
        {
            return;
        }

        m_data.Advance(Clock.Delta);
        // The arrays go over at full length, unused slots included, and the count tells how many
        // leading slots hold reveals.
        m_fogMaterial.SetArray(PositionsProperty, m_data.m_revealPositions);
        m_fogMaterial.SetArray(RadiusProperty, m_data.m_revealRadius);
        m_fogMaterial.SetArray(InnerRadiusProperty, m_data.m_revealRadiusInner);
        m_fogMaterial.SetArray(ElapsedProperty, m_data.m_revealTimeElapsed);
        m_fogMaterial.SetArray(TimeProperty, m_data.m_revealTime);
        m_fogMaterial.SetFloat(CountProperty, m_data.m_revealCount);
    }

    /// <summary>
    /// The save refers to the live record, not a copy, so a reveal added before it is written out
    /// is part of it.
    /// </summary>
    public ISave GetSav() => new SAV_FogMechGPU { data = m_data };

    public void SetSav(ISave sav)
    {
        var data = ((SAV_FogMechGPU)sav).data;
        // A missing record, a count outside 0 to 100 or an array of another length is refused. The
        // throw comes before the assignment, so the current record stays in place.
        m_data = data?.Fits() == true
            ? data
            : throw new InvalidDataException($"The fog's record of {data?.m_revealCount} reveals does not fit.");
    }

    private void OnReveal(EventRevealFogGPU e) => RegisterNewReveal(e.position, e.radius, e.time);

    [Serializable]
    public sealed class SAV_FogMechGPU : ISave
    {
        public DAT_RevealRequests data = new();
    }
}
