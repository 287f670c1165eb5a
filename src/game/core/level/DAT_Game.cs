/*
 * Bundles the level's data sets; null! only quiets the compiler, so a field is null until
 * assigned.
 */
namespace Flintmere;

/// <summary>The data set of the level.</summary>
public sealed class DAT_Game
{
    public DAT_Resources resources = null!;
    public DAT_BuildingTemplates buildings = null!;
    public DAT_Wares wares = null!;
    public DAT_Scorables scorables = null!;
    public DAT_SettlerNames settlerNames = null!;
    public DAT_SettlerPortraits settlerPortraits = null!;
}
