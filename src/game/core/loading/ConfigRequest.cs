/*
 * Ties the name of a settings class to the name of the asset to use for it.
 * DAT_SOGameConfiguration looks requests up by class name and refuses a second one for the same
 * class.
 */
namespace Flintmere;

public sealed class ConfigRequest
{
    private readonly string m_classType = "";
    private readonly string m_addressableName = "";

    public ConfigRequest(string classType, string addressableName = "")
    {
        m_classType = classType;
        m_addressableName = addressableName;
        EngineLog.Warning(classType);
    }

    private ConfigRequest()
    {
    }

    public string GetClassType() => m_classType;

    public string GetAddressableName() => m_addressableName;

    public override bool Equals(object? obj) =>
        obj is ConfigRequest other && other.m_classType == m_classType && other.m_addressableName == m_addressableName;

    /// <summary>
    /// Built from the same two fields as Equals, and must stay so. String hashes differ between
    /// runs, so never store the result.
    /// </summary>
    public override int GetHashCode() =>
        (((37 * 37) + m_classType.GetHashCode()) * 37) + m_addressableName.GetHashCode();

    public override string ToString() =>
        $"{GetType().FullName}:{{\nm_addressableName: {m_addressableName}\nm_classType: {m_classType}\n}}";
}
