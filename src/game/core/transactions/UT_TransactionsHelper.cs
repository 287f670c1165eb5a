/*
 * Collects the transactions of the current period and moves them to an XML file. A caller obtains
 * a record, fills it and passes it to Register; SaveAsync then hands a copy of the list to a
 * background job and starts an empty one. The job returns the records to the pool after writing.
 * The lock covers the pool alone, so the list, the clients and the counters must stay on one
 * thread.
 */
using System.Xml.Serialization;

namespace Flintmere;

/// <summary>Numbers the transactions and writes those of each report period to a file, for inspection only.</summary>
public sealed class UT_TransactionsHelper
{
    public const string DIR = "/Debug";

    // The writer hands records back while the main thread takes new ones.
    private readonly Lock m_poolLock = new();
    private readonly TransactionPool m_poolTransaction = new();
    private List<Transaction> m_transactions = [];
    private Dictionary<string, Client> m_clients = [];
    private int m_transactionCount;
    private int m_flushesMade;

    public Client GetClientFor(Type clientType)
    {
        if (!m_clients.TryGetValue(clientType.FullName!, out var client))
        {
            // The count before the addition is the next free id: the first class gets 0, the
            // second 1.
            client = new Client(m_clients.Count, clientType);
            m_clients.Add(clientType.FullName!, client);
        }

        return client;
    }

    public Transaction ObtainTransaction()
    {
        lock (m_poolLock)
        {
            var transaction = m_poolTransaction.Obtain();
            // Provisional, as the counter does not move here. Two records obtained before either
            // is registered carry the same id until Register settles it.
            transaction.Id = m_transactionCount;
            return transaction;
        }
    }

    public void Register(Transaction transaction)
    {
        m_transactions.Add(transaction);
        transaction.Id = m_transactionCount++;
    }

    public void SaveAsync()
    {
        var filename = $"{App.DataFolder}{DIR}/{M_GameHelper.SGetGameId()}/transactions_month{m_flushesMade}.xml";
        EngineLog.Info($"{nameof(UT_TransactionsHelper)} -> Saving: {filename}");
        // The spread copies the list into an array of its own, so the Clear below cannot empty
        // what the job is still writing.
        SaveAsync(new DAT_Transactions { transactions = [.. m_transactions] }, filename);
        m_transactions.Clear();
        m_flushesMade++;
    }

    public Task<bool> SaveAsync(DAT_Transactions sav, string filename) => Background.Attempt(() =>
    {
        PrepareFileSystem(Path.GetDirectoryName(filename)!);
        AtomicFile.Write(filename, stream => new XmlSerializer(typeof(DAT_Transactions)).Serialize(stream, sav));
        // Records are freed only after serialization; sooner, the main thread could refill one
        // while it is being written. If the write throws, they do not return to the pool.
        lock (m_poolLock)
        {
            Array.ForEach(sav.transactions, m_poolTransaction.Free);
        }
    });

    public void PrepareFileSystem(string raportDir) => Directory.CreateDirectory(raportDir);

    /// <summary>
    /// Hands out the live collections, not copies, so a later Register or Clear shows in the
    /// returned object.
    /// </summary>
    public SAV_TransactionsHelper GetSav() => new()
    {
        transactions = m_transactions,
        transactionCount = m_transactionCount,
        clients = m_clients,
        flushesMade = m_flushesMade,
    };

    public void SetSav(SAV_TransactionsHelper sav)
    {
        (m_transactions, m_transactionCount) = (sav.transactions, sav.transactionCount);
        (m_clients, m_flushesMade) = (sav.clients, sav.flushesMade);
    }

    public void Clear()
    {
        m_clients.Clear();
        m_transactions.Clear();
        m_transactionCount = m_flushesMade = 0;
    }
}
