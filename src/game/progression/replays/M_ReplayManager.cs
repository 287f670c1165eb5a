namespace Flintmere;

/// <summary>
/// Sees every event first. Records the player's commands, or plays recorded ones back when they are due.
/// </summary>
public sealed partial class M_ReplayManager
    : Manager<M_ReplayManager>, IListener, UT_IClearable, UT_ISingletonListener, UT_IUpdateable, UT_ISavable
{
    /// <summary>What was recorded, or during a playback what is still to be played.</summary>
    private readonly Queue<CommandEvent> m_events = [];
    private readonly Dictionary<Type, List<CommandEventTriggerable>> m_eventsTriggerable = [];

    /// <summary>What the playback has really published, triggerable commands included.</summary>
    private readonly List<CommandEvent> m_played = [];
    private bool m_playing;
    private bool m_wasReportDisabled;

    private M_ReplayManager()
    {
    }

    public static bool SIsPlaying() => HasInstance && Instance.m_playing;

    public static void SPlay()
    {
        if (!HasInstance)
        {
            throw new CE_ComponentNotFullyInitialized();
        }

        Instance.Play();
    }

    public static void SStopPlaying() => Instance.StopPlaying();

    /// <summary>Records a command that has been carried out without passing through the bus.</summary>
    public static void SRecord(CommandEvent command)
    {
        if (!Instance.m_playing)
        {
            Instance.Record(command);
        }
    }

    public bool Handle(IEvent ev)
    {
        if (m_playing)
        {
            return FilterEvents((Event)ev);
        }

        Record((Event)ev);
        return false;
    }

    public void Clear()
    {
        EndPlayback();
        ForgetReadReplay();
        m_events.Clear();
        m_eventsTriggerable.Clear();
        m_played.Clear();
    }

    public void RegisterListenersOnGameSceneLoad() => M_EventsManager.SAddFilteringListener(Handle);

    public void Update()
    {
        if (!m_playing)
        {
            return;
        }

        if (!m_events.TryPeek(out var next))
        {
            StopPlaying();
        }
        else if (M_GameHelper.SGetTimeSinceGameStart() >= next.timeStamp)
        {
            m_events.Dequeue();
            if (FitsTheVillage(next))
            {
                Publish(next);
            }
        }
    }

    /// <summary>
    /// Only a recording is saved: during a playback the queue holds what the loaded game would never do.
    /// </summary>
    public ISave GetSav() => new SAV_ReplayManager { events = m_playing ? [] : [.. m_events] };

    public void SetSav(ISave sav) => Array.ForEach(((SAV_ReplayManager)sav).events, m_events.Enqueue);

    public void Play()
    {
        if (s_readReplay is not { } replay)
        {
            EngineLog.Warning("No replay read to play!");
            return;
        }

        EndPlayback();
        M_SettlersManager.SAddSettlersDatabase(replay.settlersDatabase);
        M_SettlersManager.SSetPortraitGeneratorData(replay.dataPortraits);
        m_playing = true;
        m_played.Clear();
        m_events.Clear();
        Array.ForEach(replay.events, m_events.Enqueue);
        foreach (var command in replay.eventsTriggerable.Values.SelectMany(filed => filed))
        {
            AddCommandEventTriggerable(command);
        }

        m_wasReportDisabled = M_GameSettingsManager.SIsDisabledMonthlyReport();
        M_GameSettingsManager.SSetDisableMonthlyReport(true);
        M_EventsManager.SPublishEvent(new EventReplayStarted());
    }

    /// <summary>
    /// Recording goes on from here. Outside a playback nothing happens, so a recording is never lost.
    /// </summary>
    public void StopPlaying()
    {
        if (m_playing)
        {
            EngineLog.Info("Stoped.");
            EndPlayback();
            M_EventsManager.SPublishEvent(new EventReplayStoped());
        }
    }

    // A playback drifts: houses from before a load fill with strangers, and a site may be refused.
    private static bool FitsTheVillage(CommandEvent command) => command switch
    {
        EV_ComEmploy employ => M_SettlersManager.SGetSettler(employ.settler) is { HasJob: false }
            && M_BuildingManager.SGetBuilding(employ.workplace) is IBuildingWithWorker workplace
            && workplace.GetWorker() == Guid.Empty,
        EV_ComUnemploy dismiss =>
            M_SettlersManager.SGetSettler(dismiss.settlerId)?.GetWorkplace() == dismiss.buildingId,
        _ => true,
    };

    private void EndPlayback()
    {
        if (m_playing)
        {
            m_playing = false;
            m_events.Clear();
            m_eventsTriggerable.Clear();
            M_GameSettingsManager.SSetDisableMonthlyReport(m_wasReportDisabled);
        }
    }

    // The last commands of a playback, and what they cause, can still be on the bus when recording resumes.
    private void Record(Event ev)
    {
        if (EV_ComCreateSpecificSettlers.TryCreateFrom(ev) is { } creation)
        {
            if (!WasPlayedFor(creation.houseId))
            {
                AddCommandEventTriggerable(creation);
            }
        }
        else if (ev is CommandEvent command && !m_played.Contains(command))
        {
            m_events.Enqueue(command);
        }
        else if (ev is NotificationEvent notification)
        {
            m_events.Enqueue(notification.ToCommand());
        }
    }

    private bool WasPlayedFor(Guid houseId) =>
        m_played.OfType<EV_ComCreateSpecificSettlers>().Any(played => played.houseId == houseId);

    private void AddCommandEventTriggerable(CommandEventTriggerable cmd)
    {
        m_eventsTriggerable.TryAdd(cmd.type!, []);
        m_eventsTriggerable[cmd.type!].Add(cmd);
    }

    private bool FilterEvents(Event ev)
    {
        if (ev is EventCannotStartBuilding)
        {
            // Kept, the refused start would end every later playback here too.
            if (m_played is [.., EV_ComStartBuilding refused])
            {
                m_played.Remove(refused);
            }

            StopPlaying();
        }

        return TryRunCommandEventTriggerable(ev);
    }

    private bool TryRunCommandEventTriggerable(Event ev)
    {
        var filed = m_eventsTriggerable.GetValueOrDefault(ev.GetType());
        for (var i = 0; i < filed?.Count; i++)
        {
            if (filed[i].Handle(ev))
            {
                Publish(filed[i]);
                filed.RemoveAt(i);
                return true;
            }
        }

        return false;
    }

    private void Publish(CommandEvent command)
    {
        m_played.Add(command);
        M_EventsManager.SPublishEvent(command);
    }
}
