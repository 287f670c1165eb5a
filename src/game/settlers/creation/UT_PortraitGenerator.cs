/*
 * Composes portraits as sets of layer numbers and turns them into sprites on request. Generate
 * picks the gender by a counter, lets Compose take the next head and hairstyle of that gender, and
 * files the result under its index. GetSprites reads the numbers back and fetches the layers from
 * the atlas of that gender. The counters and the portraits lie together in the generator data,
 * which a saved game replaces as a whole; the atlases and the counts must be loaded first.
 */
namespace Flintmere;

/// <summary>
/// Decides genders and faces: heads and hairstyles come in turn, eyebrows and hair colours by chance.
/// </summary>
public sealed class UT_PortraitGenerator
{
    public const string ASSETNAME_BOY_ATLAS = "generatorBoyAtlas";
    public const string ASSETNAME_GIRL_ATLAS = "generatorGirlAtlas";
    public const string ASSETNAME_CONFIG = "portraitConfig";

    private SpriteAtlas? m_boyAtlas;
    private SpriteAtlas? m_girlAtlas;
    private DAT_PortraitGenData m_data = new();
    private DAT_PortraitGenConfig? m_config;

    private DAT_PortraitGenConfig Config => AssetLoads.Loaded(m_config);

    public int LoadAssets(Action<AssetHandle> onCompleted) =>
        AssetLoads.Start<SpriteAtlas>(ASSETNAME_BOY_ATLAS, atlas => m_boyAtlas = atlas, onCompleted)
        + AssetLoads.Start<SpriteAtlas>(ASSETNAME_GIRL_ATLAS, atlas => m_girlAtlas = atlas, onCompleted)
        + AssetLoads.Start<DAT_PortraitGenConfig>(ASSETNAME_CONFIG, config => m_config = config, onCompleted);

    public DAT_SettlerPortrait Generate()
    {
        var portrait = GeneratePortrait();
        // Taken before the portrait is added, so the count equals the index it is about to get:
        // the first one is 0.
        portrait.id = m_data.generatedPortraits.Count;
        m_data.generatedPortraits.Add(portrait);
        return portrait;
    }

    public Sprite?[] GetSprites(int id) => GetSprites(m_data.generatedPortraits[id]);

    /// <summary>The four layers, in drawing order.</summary>
    public Sprite?[] GetSprites(DAT_SettlerPortrait portrait)
    {
        var atlas = AssetLoads.Loaded(portrait.isMale ? m_boyAtlas : m_girlAtlas);
        var counts = Config.CountsFor(portrait.isMale);
        // Numbers count from 0 but sprite names from 1. With 6 hairstyles and 3 colours, hairstyle
        // 4 in colour 2 is stored as 2 + 4 * 6 = 26; 26 / 6 gives 4 and 26 % 3 gives 2, hence
        // "hair-5-3".
        return
        [
            atlas.GetSprite($"{portrait.headId + 1}"),
            atlas.GetSprite($"eyebrows-{portrait.faceId + 1}"),
            atlas.GetSprite("nose-and-eyes"),
            atlas.GetSprite(
                $"hair-{(portrait.hairId / counts.Hairstyles) + 1}-{(portrait.hairId % counts.Colors) + 1}"),
        ];
    }

    public DAT_PortraitGenData GetGeneratorData() => m_data;

    /// <summary>
    /// Settlers keep only a portrait's id, so this must be the data in which their ids were given
    /// out.
    /// </summary>
    public void SetGeneratorData(DAT_PortraitGenData data) => m_data = data;

    private DAT_SettlerPortrait GeneratePortrait()
    {
        // With the limit at 2, men come at counts 0, 1 and 2 and a woman at 3, so fresh data
        // begins with three men.
        if (m_data.malesCounter > Config.MalesPerFemale)
        {
            m_data.malesCounter = 0;
            return Compose(isMale: false, ref m_data.femaleHeadCounter, ref m_data.femaleHairCounter);
        }

        m_data.malesCounter++;
        return Compose(isMale: true, ref m_data.maleHeadCounter, ref m_data.maleHairCounter);
    }

    /// <summary>
    /// The counters come by reference, so that one method serves both genders and still moves the
    /// right counter in the saved data.
    /// </summary>
    private DAT_SettlerPortrait Compose(bool isMale, ref int head, ref int hairstyle)
    {
        var counts = Config.CountsFor(isMale);
        var portrait = new DAT_SettlerPortrait
        {
            isMale = isMale,
            headId = head,
            faceId = Rng.Range(0, counts.Faces),
            hairId = Rng.Range(0, counts.Colors) + (hairstyle * counts.Hairstyles),
        };
        head = (head + 1) % counts.Heads;
        hairstyle = (hairstyle + 1) % counts.Hairstyles;
        return portrait;
    }
}
