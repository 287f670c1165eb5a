/*
 * Builds the daily round as a ring of activities joined by gates: rest, go to work, work, go home,
 * rest. InitActivities must run before InitGraph, which wraps the activities in nodes.
 * ActivityUpdate later follows the connections from m_current and calls Prepare, which for a
 * journey looks up the destination.
 */
namespace Flintmere;

public sealed partial class AI_Settler
{
    private const float WorkSeconds = 5;
    private const float RestSeconds = 5;

    private readonly UT_Graph m_graph = new();
    private AI_Activity m_actGoHome = null!;
    private AI_Activity m_actGoWork = null!;
    private AI_Activity m_actDoWork = null!;
    private AI_Activity m_actDoRest = null!;
    private AI_Activity m_actGoForAWalk = null!;

    /// <summary>A stroll round the house. It is no part of the daily round.</summary>
    public AI_Activity WalkActivity => m_actGoForAWalk;

    private static AI_Activity Activity(
        string name,
        AI_Routine routine,
        DAT_SettlerFactors result,
        Func<bool>? prepare = null)
    {
        var activity = new AI_Activity(name, routine, prepare);
        activity.SetActivityResult(result);
        return activity;
    }

    // Ready whenever there is somewhere to go.
    private static AI_Activity Journey(string name, Func<Vector3?> findDestination, DAT_SettlerFactors result)
    {
        var travel = new AI_RoutineTravel(Vector3.Zero);
        return Activity(name, travel, result, () =>
        {
            if (findDestination() is not { } destination)
            {
                return false;
            }

            // The routine object is shared by all runs, so its destination is set afresh at each
            // start; Vector3.Zero merely fills it until then.
            travel.dest = destination;
            return true;
        });
    }

    /// <summary>
    /// The ranges must come in the order energy, socialize, duties, in which ImpulseOn passes the
    /// values to Signal, and there may be no more than those three.
    /// </summary>
    private static AI_FactorsGate Gate(params ReadOnlySpan<(float Min, float Max)> ranges)
    {
        var gate = new AI_FactorsGate(ranges.Length);
        for (var i = 0; i < ranges.Length; i++)
        {
            gate.Set(i, ranges[i].Min, ranges[i].Max);
        }

        return gate;
    }

    private void InitActivities()
    {
        // A result counts once its routine is over. Starting from zeros, rest gives 1, 0, 0.4;
        // going to work leaves 0.8, 0, 0.4; work leaves 0.2, 0.4, 0, as Apply clamps duties at 0.
        m_actGoHome = Journey("Go House", FindHouseDoor, new(energy: -0.2f));
        m_actGoWork = Journey("Go Work", FindWorkDoor, new(energy: -0.2f));
        m_actDoWork = Activity("Do Work", new AI_RoutineWork(WorkSeconds), new(-0.6f, 0.4f, -0.6f));
        m_actDoRest = Activity("Do Rest", new AI_RoutineRestHome(RestSeconds), new(1, -0.2f, 0.4f));
        m_actGoForAWalk = Journey("Go for a Walk", FindWalkPoint, new(-0.1f, -0.3f, 0.2f));
    }

    private void InitGraph()
    {
        var goWork = AddNode(m_actGoWork);
        var goHome = AddNode(m_actGoHome);
        var doWork = AddNode(m_actDoWork);
        var doRest = AddNode(m_actDoRest);
        var homeGate = Gate((0.2f, 0.4f), (0, 0.3f), (0, 0.2f));
        var workGate = Gate((0.6f, 1), (0, 0.5f), (0.8f, 1));

        m_graph.CreateConnection(doRest, goWork, workGate);
        m_graph.CreateConnection(goWork, doWork, workGate);
        m_graph.CreateConnection(doWork, goHome, homeGate);
        m_graph.CreateConnection(goHome, doRest, homeGate);
        // The round starts as if a rest had just ended, so the first step sought is the way to
        // work.
        m_current = doRest;
    }

    private UT_Node AddNode(AI_Activity activity)
    {
        var node = new UT_Node(activity);
        m_graph.AddNode(node);
        return node;
    }
}
