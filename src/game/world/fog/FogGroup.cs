namespace Flintmere;

internal static class FogGroup
{
    /// <summary>The level's fog, or none in a level without it.</summary>
    public static SceneObject? Find() => SceneDirector.FindWithTag(M_GameHelper.LevelTag)?.Find("Fog");
}
