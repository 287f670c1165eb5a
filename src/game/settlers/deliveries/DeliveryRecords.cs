namespace Flintmere;

public sealed class DAT_SOFoodDeliveries
{
    public List<IFoodDelivery> foodDeliveries = [];
}

/// <summary>The deliveries that are not paid yet.</summary>
[Serializable]
public sealed class SAV_FoodDelivery(List<IFoodDelivery> foodDeliveries) : ISave
{
    public List<IFoodDelivery> foodDeliveries = foodDeliveries;
}
