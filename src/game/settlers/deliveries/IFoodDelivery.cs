namespace Flintmere;

public interface UT_IRegisterListeners
{
    void SelfRegisterListeners();
}

/// <summary>
/// A gift of food that watches the calendar for its moment. A clone has the authored values and no progress.
/// </summary>
public interface IFoodDelivery : UT_IRegisterListeners, IClonable<IFoodDelivery>
{
    int GetId();

    void SetId(int id);

    /// <summary>Shipped deliveries give the key of a text.</summary>
    string GetTitle();

    /// <inheritdoc cref="GetTitle"/>
    string GetDesc();

    int GetFood();

    /// <summary>True once the delivery is due.</summary>
    bool CheckCondition();
}
