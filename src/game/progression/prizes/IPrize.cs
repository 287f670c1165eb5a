namespace Flintmere;

/// <summary>What a category of a convention is played for. Places count from 0.</summary>
public interface IPrize
{
    string GetId();

    string GetPrizeName();

    string GetPrizeName(int place);

    int GetTargetConventionId();

    int GetOrderInConvention();

    ConvCategory GetCompetitionCategory();

    Sprite? GetSprite();

    void AquirePrize();

    void AquirePrize(int place);
}

public sealed class DAT_SOPrizes
{
    public float secondPlacePercent = 0.8f;
    public float thirdPlacePercent = 0.6f;

    /// <summary>Food and research. The building prizes come from the building templates.</summary>
    public List<IPrize> prizes = [];
}
