/*
 * Holds one set of score items on the singleton and adds up their points on request. The static
 * methods go through Instance, so registering, removing and summing act on the same set.
 */
namespace Flintmere;

/// <summary>
/// Sums the score items. They are kept by identity, so a later game that registers them again adds nothing.
/// </summary>
public sealed class M_ScoreManager : Manager<M_ScoreManager>
{
    private readonly HashSet<IScorable> m_scorables = [];

    private M_ScoreManager()
    {
    }

    public static void SRegisterScorable(IScorable item) => SGetScorables().Add(Checked(item));

    public static void SRegisterScorables(List<IScorable> items)
    {
        var scorables = SGetScorables();
        if (items is null)
        {
            throw new ArgumentException("List cannot be null.");
        }

        // Items are checked while they are being added, so a null in the middle throws after those
        // before it have gone in.
        scorables.UnionWith(items.Select(Checked));
    }

    public static bool SUnregisterScorable(IScorable item) => SGetScorables().Remove(Checked(item));

    /// <summary>
    /// Hands out the live set, so a caller that changes it changes the score.
    /// </summary>
    public static HashSet<IScorable> SGetScorables() => Instance.m_scorables;

    public static int SGetPoints() => Instance.GetPoints();

    public int GetPoints() => m_scorables.Sum(item => item.GetPoints());

    private static IScorable Checked(IScorable? item) =>
        item ?? throw new ArgumentException($"{typeof(IScorable).FullName} cannot be null.");
}
