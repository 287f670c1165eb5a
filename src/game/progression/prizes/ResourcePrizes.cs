/*
 * Pays out food or research for a place in a convention. The base class works out the share, the
 * texts and the identity, and each subclass supplies its amount and currency and books the payment
 * through M_GameplayResources. The shares for second and third place come from M_PrizesAnalyzer.
 */
namespace Flintmere;

/// <summary>An amount of one currency, of which the second and third places get a share.</summary>
[Serializable]
public abstract class ResourcePrize : IPrize
{
    public ConvCategory competitionCategory;
    public int targetConvention;
    public int orderInConvention;

    protected abstract int Amount { get; }

    protected abstract string Currency { get; }

    /// <summary>
    /// Convention 3, order 1 and MOOD give "3|1MOOD". The amount is not part of it, so changing an
    /// amount leaves the identity as it was.
    /// </summary>
    public string GetId() => $"{targetConvention}|{orderInConvention}{competitionCategory}";

    public string GetPrizeName() => $"{Amount}";

    public string GetPrizeName(int place) => $"{CountPrize(place)}";

    public int GetTargetConventionId() => targetConvention;

    public int GetOrderInConvention() => orderInConvention;

    public ConvCategory GetCompetitionCategory() => competitionCategory;

    public abstract Sprite? GetSprite();

    public void AquirePrize() => Credit(Amount, $"{Currency} Prize");

    public void AquirePrize(int place) => Credit(CountPrize(place), $"{Currency} Prize for place(0|1|2): {place}");

    public int CountPrize(int place)
    {
        // The shares are fractions of 1, and a place beyond 2 gets nothing.
        var share = place switch
        {
            0 => 1f,
            1 => M_PrizesAnalyzer.SGetPrizePercentForASecondPlace(),
            2 => M_PrizesAnalyzer.SGetPrizePercentForAThirdPlace(),
            _ => 0f,
        };
        // Rounded up, so a small prize still pays something: 7 food at 0.8 is 5.6 and pays 6, at
        // 0.6 it is 4.2 and pays 5.
        return (int)MathF.Ceiling(Amount * share);
    }

    public override int GetHashCode() => GetId().GetHashCode();

    /// <summary>
    /// The type counts too, since a food and a research prize can have the same id. They then share
    /// a hash, and this comparison tells them apart.
    /// </summary>
    public override bool Equals(object? obj) => obj?.GetType() == GetType() && ((IPrize)obj).GetId() == GetId();

    public override string ToString() =>
        $"{GetType().Name}{{\nid: {GetId()},\n{Currency.ToLowerInvariant()}Amount: {Amount},"
        + $"\ntargetConvention: {targetConvention},\ncompetitionCategory: {competitionCategory}\n}}";

    protected abstract void Credit(int amount, string description);
}

[Serializable]
public sealed class PrizeFood : ResourcePrize
{
    public int foodAmount;

    protected override int Amount => foodAmount;

    protected override string Currency => "Food";

    public override Sprite? GetSprite() => M_GameplayResources.SGetIconFood();

    /// <summary>
    /// Food is booked as the first amount and research as the second; the other one is 0.
    /// </summary>
    protected override void Credit(int amount, string description) =>
        M_GameplayResources.STransact(typeof(PrizeFood), amount, 0, description);
}

[Serializable]
public sealed class PrizeTech : ResourcePrize
{
    public int techAmount;

    protected override int Amount => techAmount;

    protected override string Currency => "Tech";

    public override Sprite? GetSprite() => M_GameplayResources.SGetIconTech();

    protected override void Credit(int amount, string description) =>
        M_GameplayResources.STransact(typeof(PrizeTech), 0, amount, description);
}
