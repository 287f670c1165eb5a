namespace Flintmere;

/// <summary>How many of each layer the two atlases hold.</summary>
public sealed class DAT_PortraitGenConfig : ICheckedData
{
    public int m_maleHeadsCount;
    public int m_maleHairstylesCount;
    public int m_maleColorsPerEachHairstyle;
    public int m_maleFacesCount;
    public int m_maleMiscCount;
    public int m_femaleHeadsCount;
    public int m_femaleHairstylesCount;
    public int m_femaleColorsPerEachHairstyle;
    public int m_femaleFacesCount;
    public int m_femaleMiscCount;
    public int m_malesPerFemale = 2;

    public int MaleHeadsCount => m_maleHeadsCount;

    public int MaleHairstylesCount => m_maleHairstylesCount;

    public int MaleColorsPerEachHairstyle => m_maleColorsPerEachHairstyle;

    public int MaleFacesCount => m_maleFacesCount;

    public int MaleMiscCount => m_maleMiscCount;

    public int FemaleHeadsCount => m_femaleHeadsCount;

    public int FemaleHairstylesCount => m_femaleHairstylesCount;

    public int FemaleColorsPerEachHairstyle => m_femaleColorsPerEachHairstyle;

    public int FemaleFacesCount => m_femaleFacesCount;

    public int FemaleMiscCount => m_femaleMiscCount;

    /// <summary>One more man than this comes between two women.</summary>
    public int MalesPerFemale => m_malesPerFemale;

    public (int Heads, int Hairstyles, int Colors, int Faces) CountsFor(bool isMale) => isMale
        ? (MaleHeadsCount, MaleHairstylesCount, MaleColorsPerEachHairstyle, MaleFacesCount)
        : (FemaleHeadsCount, FemaleHairstylesCount, FemaleColorsPerEachHairstyle, FemaleFacesCount);

    public string? BrokenRule() => BrokenRule("male", CountsFor(isMale: true))
        ?? BrokenRule("female", CountsFor(isMale: false));

    // The counters wrap at their counts. A hair is packed as colour + hairstyle * hairstyles but its colour is read
    // back with % colours, which gives it back only when the colours divide the hairstyles.
    private static string? BrokenRule(string gender, (int Heads, int Hairstyles, int Colors, int Faces) counts) =>
        counts switch
        {
            { Heads: < 1 } or { Hairstyles: < 1 } or { Colors: < 1 } or { Faces: < 1 } =>
                $"each {gender} count of heads, hairstyles, hair colours and faces must be at least 1",
            _ when counts.Hairstyles % counts.Colors != 0 =>
                $"the {gender} hairstyles ({counts.Hairstyles}) must be a whole multiple of their hair colours "
                + $"({counts.Colors}), or a hair's colour is read back wrong",
            _ => null,
        };
}

[Serializable]
public sealed class DAT_SettlerPortrait
{
    public int id;
    public bool isMale;
    public int headId;

    /// <summary>Packs the hairstyle and its colour.</summary>
    public int hairId;
    public int faceId;

    public override string ToString() =>
        $"{nameof(DAT_SettlerPortrait)}{{\nid: {id}\nisMale: {isMale}\nheadId: {headId}\nhairId: {hairId}\nfaceId: {faceId}}}";
}

[Serializable]
public sealed class DAT_PortraitGenData
{
    public int malesCounter;
    public int maleHeadCounter;
    public int maleHairCounter;
    public int femaleHeadCounter;
    public int femaleHairCounter;

    /// <summary>A portrait's id is its index, so this only ever grows.</summary>
    public List<DAT_SettlerPortrait> generatedPortraits = [];
}

public sealed class DAT_SettlerPortraits
{
    public Sprite[] portraits = [];
}
