/*
 * Scripts a walk between house and workplace by queueing routines on the figure's
 * AI_MainProcessor. Set and Goto return at once, as carrying the routines out is left to the
 * processor.
 */
namespace Flintmere;

/// <summary>Sends a figure on scripted errands, for demonstrations and tools.</summary>
public sealed class MOB_MobSettlerHelper : Component
{
    private const int RoundTrips = 2;
    private const float ShortestIdle = 2;
    private const float LongestIdle = 4;

    private AI_MainProcessor m_mainProcessor = null!;
    private Vector3 m_house;
    private Vector3 m_workplace;

    public void Set(Vector3 house, Vector3 workplace)
    {
        m_house = house;
        m_workplace = workplace;
        // Each trip queues six routines, four idles and two walks, so the two trips make twelve.
        // Another call to Set adds twelve more without removing any.
        for (var trip = 0; trip < RoundTrips; trip++)
        {
            Idle(MOB_MovementState.IDLE_W);
            Idle(MOB_MovementState.IDLE_S);
            Goto(m_workplace);
            Idle(MOB_MovementState.IDLE_N);
            Idle(MOB_MovementState.IDLE_W);
            Goto(m_house);
        }
    }

    public void Goto(Vector3 dest) => m_mainProcessor.Enqueue(new AI_RoutineTravel(dest));

    protected override void OnCreated() => m_mainProcessor = Require<AI_MainProcessor>();

    private void Idle(MOB_MovementState pose) =>
        m_mainProcessor.Enqueue(new AI_RoutineIdle(Rng.Range(ShortestIdle, LongestIdle), pose));
}
