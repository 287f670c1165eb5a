/*
 * Keeps the unpaid deliveries and pays them as they fall due. SetData fills m_deliveries when the
 * asset arrives, SetSav may replace them with those of a save, and DoOnGameStartup must follow
 * both, because it registers listeners for what the list holds at that moment. Update then polls
 * the flags and takes paid entries out.
 */
namespace Flintmere;

/// <summary>Pays each delivery once, when it is due.</summary>
public sealed class M_FoodDelivery
    : Manager<M_FoodDelivery>, UT_IClearable, UT_IRequiresLoading, UT_IUpdateable, UT_IOnGameStartup, UT_ISavable
{
    public const string ADDR_FOOD_DELIVERIES = "dataFoodDeliveries";

    private List<IFoodDelivery> m_deliveries = [];
    private DAT_SOFoodDeliveries? m_data;

    private M_FoodDelivery()
    {
    }

    /// <summary>
    /// Assigns a new list, because a record from GetSav shares the old one.
    /// </summary>
    public void Clear() => m_deliveries = [];

    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config) =>
        AssetLoads.Start<DAT_SOFoodDeliveries>(ADDR_FOOD_DELIVERIES, SetData, onCompleted);

    public void Update()
    {
        // Backwards, so that RemoveAt moves no entry still to be visited.
        for (var i = m_deliveries.Count - 1; i >= 0; i--)
        {
            var delivery = m_deliveries[i];
            if (delivery.CheckCondition())
            {
                m_deliveries.RemoveAt(i);
                M_GameplayResources.STransact(typeof(M_FoodDelivery), delivery.GetFood(), 0, "Food Delivery Event");
                UI_ScreenFoodDelivery.SShow(delivery);
            }
        }
    }

    public void DoOnGameStartup() => m_deliveries.ForEach(delivery => delivery.SelfRegisterListeners());

    public ISave GetSav() => new SAV_FoodDelivery(m_deliveries);

    public void SetSav(ISave sav) => m_deliveries = ((SAV_FoodDelivery)sav).foodDeliveries;

    private void SetData(DAT_SOFoodDeliveries data)
    {
        m_data = data;
        // Clones keep a game's progress out of the loaded asset.
        m_deliveries = m_data.foodDeliveries.ConvertAll(delivery => delivery.Clone());
    }
}
