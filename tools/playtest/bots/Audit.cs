/*
 * Checks a running game against itself and throws a PlaytestException at the first rule that is
 * broken. CheckStock replays the transactions on top of _booked and compares the sum with the
 * stock, while CheckJobs and CheckFigures compare two views of the settlers. Only the stock check
 * keeps state between calls: finished months are booked once and for all, and the current month is
 * added afresh each time.
 */
using System.Xml.Linq;

namespace Flintmere.Playtest;

/// <summary>What must hold at the turn of every month, however the game is played.</summary>
internal sealed class Audit(GameDriver game)
{
    /// <summary>
    /// The stock when the audit is made. Transactions are counted from month 0, so the audit must
    /// be made before the first of them.
    /// </summary>
    private (int Food, int Research) _booked =
        (M_GameplayResources.SGetData()!.food, M_GameplayResources.SGetData()!.techPoints);
    private int _monthsBooked;

    private string NextLedger =>
        $"{game.Host.DataFolder}{UT_TransactionsHelper.DIR}/{M_GameHelper.SGetGameId()}/transactions_month{_monthsBooked}.xml";

    public void Check()
    {
        CheckStock();
        CheckSettlers();
    }

    public void CheckSettlers()
    {
        CheckJobs();
        CheckFigures();
    }

    private static (int Food, int Research) Book((int Food, int Research) stock, int food, int research)
    {
        var caps = M_GameplayResources.SGetData()!;
        // The cap applies entry by entry, so order matters: with a cap of 100, 95 + 10 - 20 gives
        // 80, not 85.
        return (Math.Min(stock.Food + food, caps.maxFood), Math.Min(stock.Research + research, caps.maxTechPoints));
    }

    private void CheckStock()
    {
        for (; File.Exists(NextLedger); _monthsBooked++)
        {
            _booked = XDocument.Load(NextLedger).Descendants(nameof(Transaction)).Aggregate(_booked, (stock, entry) => Book(
                stock,
                (int)entry.Element(nameof(Transaction.FoodValue))!,
                (int)entry.Element(nameof(Transaction.TechValue))!));
        }

        // The running month goes into expected and not into _booked, because its entries come
        // again with its ledger.
        var expected = ((SAV_GameplayResources)Town.SaveOf<M_GameplayResources>()).transactions.transactions
            .Aggregate(_booked, (stock, entry) => Book(stock, entry.FoodValue, entry.TechValue));
        var actual = (game.Food, game.Research);
        Require(expected == actual, $"the stock is {actual}, but the transactions add up to {expected}");
    }

    private void CheckJobs()
    {
        HashSet<(Guid Settler, Guid Workplace)> jobs =
            [.. game.Settlers.Where(settler => settler.HasJob)
                .Select(settler => (settler.GetId(), settler.GetWorkplace()))];
        // Leaves the pairs that only one side names. If A claims workplace B but B names C, both
        // (A, B) and (C, B) remain.
        jobs.SymmetricExceptWith(
            Town.Workplaces.Where(building => building.IsWorking())
                .Select(building => (building.GetWorker(), building.GetId())));
        Require(jobs.Count == 0, $"only one side knows of the jobs {string.Join(", ", jobs)}");
    }

    private void CheckFigures()
    {
        var figures = M_GameHelper.SGetGroup(M_GameHelper.Group.MOB).GetAllInChildren<AI_Settler>();
        Require(
            figures.Count == game.Settlers.Count
                && game.Settlers.All(settler => figures.Exists(figure => figure.Settler == settler)),
            $"{game.Settlers.Count} settlers do not each have one of the {figures.Count} figures");
    }

    private void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlaytestException($"On day {game.Day} {otherwise}.");
        }
    }
}
