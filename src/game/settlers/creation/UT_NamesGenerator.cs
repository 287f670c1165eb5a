/*
 * Gives out random names by taking them from a working list for each gender. Every request goes
 * through PrepareData first, which creates the data if there is none and refills a list that has
 * run empty. The working lists are the part that a saved game keeps, while the full lists come
 * from the loaded assets.
 */
namespace Flintmere;

public sealed class DAT_SettlerNames
{
    public string[] names = [];
}

/// <summary>The names not given yet in the current pass through each list.</summary>
[Serializable]
public sealed class DAT_NamesGenData
{
    public List<string> currentMaleLeft = [];
    public List<string> currentFemaleLeft = [];
}

/// <summary>No name comes again before its whole list has been used.</summary>
public sealed class UT_NamesGenerator
{
    public const string ADDRESS_MALE_NAMES = "NamesMale";
    public const string ADDRESS_FEMALE_NAMES = "NamesFemale";

    private DAT_NamesGenData? m_genData;
    private DAT_SettlerNames? m_maleNames;
    private DAT_SettlerNames? m_femaleNames;

    public int LoadAssets(Action<AssetHandle> onComplete) =>
        AssetLoads.Start<DAT_SettlerNames>(ADDRESS_MALE_NAMES, names => m_maleNames = names, onComplete)
        + AssetLoads.Start<DAT_SettlerNames>(ADDRESS_FEMALE_NAMES, names => m_femaleNames = names, onComplete);

    public string GenerateMaleName() => Draw(PrepareData().currentMaleLeft);

    public string GenerateFemaleName() => Draw(PrepareData().currentFemaleLeft);

    public DAT_NamesGenData? GetGeneratorData() => m_genData;

    /// <summary>
    /// Null is allowed, and makes the next request begin again with full lists.
    /// </summary>
    public void SetGeneratorData(DAT_NamesGenData? sav) => m_genData = sav;

    private static string Draw(List<string> left)
    {
        var index = Rng.Range(0, left.Count);
        var name = left[index];
        // The list belongs to the saved data, so a name taken here stays taken after loading.
        left.RemoveAt(index);
        return name;
    }

    private static void RefillIfEmpty(List<string> left, DAT_SettlerNames? all)
    {
        if (left.Count == 0)
        {
            // The names are copied over, so that drawing does not shorten the loaded list.
            left.AddRange(AssetLoads.Loaded(all).names);
        }
    }

    /// <summary>
    /// Both lists are looked after whichever gender is asked for, so with fresh data the first
    /// request needs both assets loaded.
    /// </summary>
    private DAT_NamesGenData PrepareData()
    {
        m_genData ??= new DAT_NamesGenData();
        RefillIfEmpty(m_genData.currentMaleLeft, m_maleNames);
        RefillIfEmpty(m_genData.currentFemaleLeft, m_femaleNames);
        return m_genData;
    }
}
