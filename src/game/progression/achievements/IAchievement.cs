/*
 * Wraps a numeric id as an achievement entry, with one class for buildings and one for
 * conventions. The string id starts with the class name, so building 3 and convention 3 remain
 * distinct when both are seen as IAchievement. Equality and hash code use the number, and the type
 * test keeps the two kinds unequal.
 */
namespace Flintmere;

public interface IAchievement
{
    string GetId();
}

[Serializable]
public sealed class DAT_AchievementBuilding(int buildingId) : IAchievement
{
    private readonly string m_id = $"{nameof(DAT_AchievementBuilding)}:{buildingId}";
    private readonly int m_buildingId = buildingId;

    public string GetId() => m_id;

    public int GetBuildingId() => m_buildingId;

    public override int GetHashCode() => m_buildingId;

    public override bool Equals(object? obj) =>
        obj is DAT_AchievementBuilding other && m_buildingId == other.m_buildingId;

    public override string ToString() => m_id;
}

[Serializable]
public sealed class DAT_AchievementConvention(int conventionId) : IAchievement
{
    private readonly string m_id = $"{nameof(DAT_AchievementConvention)}:{conventionId}";
    private readonly int m_conventionId = conventionId;

    public string GetId() => m_id;

    public int GetConventionId() => m_conventionId;

    public override int GetHashCode() => m_conventionId;

    public override bool Equals(object? obj) =>
        obj is DAT_AchievementConvention other && m_conventionId == other.m_conventionId;

    public override string ToString() => m_id;
}
