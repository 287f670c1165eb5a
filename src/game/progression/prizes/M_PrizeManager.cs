/*
 * Holds at most one offered prize per category for the current convention. SetupPrizes comes
 * first: it withdraws offers that the player's profile already owns, then draws new ones from
 * M_PrizesAnalyzer for the categories to be filled. CheckPrize only looks at an offer, while
 * GatherPrize takes it away and remembers it as won, so that later draws skip it. Offers, won
 * prizes and the convention's id are saved and restored together.
 */
namespace Flintmere;

[Serializable]
public sealed class SAV_PrizeManager : ISave
{
    public Dictionary<ConvCategory, IPrize> prizes = [];
    public HashSet<IPrize> prizesGathered = [];
    public int currentConvId;
}

/// <summary>The prizes on offer at the current convention, and those given away in this game.</summary>
public sealed class M_PrizeManager : Manager<M_PrizeManager>, UT_IClearable, UT_ISavable
{
    private static readonly ConvCategory[] s_categories =
        [ConvCategory.BUILDINGS, ConvCategory.MOOD, ConvCategory.RESOURCES, ConvCategory.OVERALL];

    private Dictionary<ConvCategory, IPrize> m_prizes = [];
    private HashSet<IPrize> m_prizesGathered = [];
    private int m_currentConvId = -1;

    private M_PrizeManager()
    {
    }

    public static void SSetupPrizes(int convId) => Instance.SetupPrizes(convId);

    public static IPrize? SCheckPrize(int convId, ConvCategory category) => Instance.CheckPrize(convId, category);

    public static IPrize? SGatherPrize(int convId, ConvCategory category) => Instance.GatherPrize(convId, category);

    /// <summary>A convention that is held again offers only what is left.</summary>
    public void SetupPrizes(int convId)
    {
        var withdrawn = WithdrawOwnedPrizes();
        // For the same convention only the categories just withdrawn are drawn again. One emptied
        // by GatherPrize stays empty, so setting up twice does not replace a prize that was won.
        if (convId != m_currentConvId)
        {
            m_currentConvId = convId;
            InitPrizes();
        }
        else if (withdrawn.Count > 0)
        {
            OfferPrizes(withdrawn);
        }
    }

    public IPrize? CheckPrize(int convId, ConvCategory category) => m_prizes.GetValueOrDefault(category);

    public IPrize? GatherPrize(int convId, ConvCategory category)
    {
        // A category without an offer yields null, and nothing is remembered.
        if (m_prizes.Remove(category, out var prize))
        {
            m_prizesGathered.Add(prize);
        }

        return prize;
    }

    public void Clear()
    {
        // With -1 the next game's first convention counts as new, even if it has the same id as
        // the last one here.
        m_currentConvId = -1;
        m_prizes.Clear();
        m_prizesGathered.Clear();
    }

    public ISave GetSav() =>
        new SAV_PrizeManager { prizes = m_prizes, prizesGathered = m_prizesGathered, currentConvId = m_currentConvId };

    public void SetSav(ISave sav)
    {
        var record = (SAV_PrizeManager)sav;
        m_prizes = record.prizes;
        m_prizesGathered = record.prizesGathered;
        m_currentConvId = record.currentConvId;
    }

    private void InitPrizes()
    {
        // A building nobody won is carried over and keeps its category, while food and research
        // lapse. With a building left in MOOD, only the other three categories are drawn.
        m_prizes = m_prizes.Where(offer => offer.Value is PrizeBuilding).ToDictionary();
        OfferPrizes([.. s_categories.Where(category => !m_prizes.ContainsKey(category))]);
    }

    // A game saved before a victory elsewhere may still offer what that victory kept.
    private List<ConvCategory> WithdrawOwnedPrizes()
    {
        List<ConvCategory> owned =
            [.. m_prizes.Where(offer => M_PlayerProfileManager.SOwnsPrize(offer.Value)).Select(offer => offer.Key)];
        owned.ForEach(category => m_prizes.Remove(category));
        return owned;
    }

    private void OfferPrizes(List<ConvCategory> categories)
    {
        var message = $"Prizes for convention: {m_currentConvId}:";
        foreach (var category in categories)
        {
            var prize = Draw(category);
            if (prize is not null)
            {
                m_prizes[category] = prize;
            }

            message += $"\n{category}: {prize?.ToString() ?? "null"}";
        }

        EngineLog.Info(message);
    }

    // Loading a game pools the buildings again that were already won in it.
    private IPrize? Draw(ConvCategory category)
    {
        IPrize? prize;
        do
        {
            // Each turn takes a prize out of the pool, so the loop ends at the latest when the
            // pool has none to give.
            prize = M_PrizesAnalyzer.SRetrievePrizeAndRemove(m_currentConvId, category);
        }
        while (prize is not null && m_prizesGathered.Contains(prize));

        return prize;
    }
}
