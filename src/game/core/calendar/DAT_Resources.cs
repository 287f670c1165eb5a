namespace Flintmere;

/// <summary>The calendar and the stock of a level.</summary>
public sealed class DAT_Resources
{
    public int startDay;
    public float secondsPerDay;
    public int startMonth;
    public int daysPerMonth;
    public int startYear;
    public int normalGameEndYear;

    /// <summary>The length of a casual game.</summary>
    public int maxYears;
    public int monthsPerYear;

    /// <summary>In days.</summary>
    public int statsReportPeriod;
    public int food;
    public int maxFood;
    public int techPoints;
    public int maxTechPoints;

    public DAT_Resources Clone() => (DAT_Resources)MemberwiseClone();
}
