/*
 * Describes one change of two resources: the amounts, the levels before and after, who caused it
 * and when. The caller supplies the numbers; nothing here checks that before plus value gives
 * after. UT_TransactionsHelper takes instances from a pool, numbers them in Register and frees
 * them once they are written, so a reference must not be kept beyond that point.
 */
namespace Flintmere;

/// <summary>One change of the stock. The fields are the save format and the properties the XML format.</summary>
[Serializable]
public sealed class Transaction(
    int id,
    string? desc,
    int foodValue,
    int techValue,
    int foodBefore,
    int techBefore,
    int foodAfter,
    int techAfter,
    Client? client,
    TimeStamp? timeStamp) : IPoolable
{
    private int m_id = id;
    private string? m_desc = desc;
    private int m_foodValue = foodValue;
    private int m_techValue = techValue;
    private int m_foodBefore = foodBefore;
    private int m_techBefore = techBefore;
    private int m_foodAfter = foodAfter;
    private int m_techAfter = techAfter;
    private Client? m_client = client;
    private TimeStamp? m_timeStamp = timeStamp;

    /// <summary>
    /// Needed twice: XmlSerializer requires it, and TransactionPool creates its new objects with
    /// it.
    /// </summary>
    public Transaction()
        : this(0, null, 0, 0, 0, 0, 0, 0, null, null)
    {
    }

    public int Id { get => m_id; set => m_id = value; }

    public string? Desc { get => m_desc; set => m_desc = value; }

    public int FoodValue { get => m_foodValue; set => m_foodValue = value; }

    public int TechValue { get => m_techValue; set => m_techValue = value; }

    public int FoodBefore { get => m_foodBefore; set => m_foodBefore = value; }

    public int TechBefore { get => m_techBefore; set => m_techBefore = value; }

    public int FoodAfter { get => m_foodAfter; set => m_foodAfter = value; }

    public int TechAfter { get => m_techAfter; set => m_techAfter = value; }

    public Client? Client { get => m_client; set => m_client = value; }

    public TimeStamp? TimeStamp { get => m_timeStamp; set => m_timeStamp = value; }

    /// <summary>
    /// Must cover each field. One added to the class but left out here would carry its old value
    /// into the next use of a pooled object.
    /// </summary>
    public void Reset()
    {
        m_id = m_foodValue = m_techValue = m_foodBefore = m_techBefore = m_foodAfter = m_techAfter = 0;
        m_client = null;
        m_timeStamp = null;
        // Differs from the parameterless constructor, which leaves the description null, so a
        // missing description can show up either way.
        m_desc = "None";
    }

    /// <summary>
    /// Ids are unique only within one run of numbering. After UT_TransactionsHelper.Clear they
    /// start at 0 again, and a new transaction 0 equals an old one.
    /// </summary>
    public override bool Equals(object? obj) => obj is Transaction other && other.m_id == m_id;

    public override int GetHashCode() => m_id;

    public override string ToString() => $$"""
        {{nameof(Transaction)}}:{
        m_id: {{m_id}},
        m_foodValue: {{m_foodValue}},
        m_techValue: {{m_techValue}},
        m_foodBefore: {{m_foodBefore}},
        m_techBefore: {{m_techBefore}},
        m_foodAfter: {{m_foodAfter}},
        m_techAfter: {{m_techAfter}},
        m_client: {{m_client}},
        m_timeStamp: {{m_timeStamp}},
        }

        """;
}
