namespace Flintmere;

[Serializable]
public sealed class SAV_TransactionsHelper
{
    public List<Transaction> transactions = [];
    public int transactionCount;

    /// <summary>By the full name of the class.</summary>
    public Dictionary<string, Client> clients = [];
    public int flushesMade;
}

/// <summary>The root of a transaction file.</summary>
public sealed class DAT_Transactions
{
    public Transaction[] transactions = [];
}

public sealed class TransactionPool : UT_Pool<Transaction>
{
    protected override Transaction NewObject() => new();
}
