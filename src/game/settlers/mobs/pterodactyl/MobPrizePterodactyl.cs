/*
 * Turns authored settings into a prize that pays random food and counts the catches. GivePrize
 * does both; at the set number it publishes the unlocking of the building and disables the creator
 * through M_MobManager.
 */
namespace Flintmere;

public sealed class DAT_SOPrizePterodactyl : DAT_IMobPrizeSetup
{
    /// <summary>The least and the most food.</summary>
    public Int2 prizeRange;
    public int pterodactylsCount;
    public int buildingToUnlock;

    public IMobPrize Generate() => new MobPrizePterodactyl(prizeRange, pterodactylsCount, buildingToUnlock);

    public string GetMobName() => MobPrizePterodactyl.MOB_NAME;
}

/// <summary>Food for every catch; enough catches open a building, and no more pterodactyls come.</summary>
[Serializable]
public sealed class MobPrizePterodactyl(Int2 range, int max, int buildingId) : IMobPrize
{
    public const string MOB_NAME = "Pterodactyl";

    private readonly Int2 m_range = range;
    private readonly int m_max = max;
    private readonly int m_buildingId = buildingId;
    /// <summary>
    /// Goes into the save with the prize object, as SAV_Mobs holds the prizes themselves.
    /// </summary>
    private int m_count;
    private bool m_unlocked;

    public int GivePrize()
    {
        var food = Rng.Range(m_range.X, m_range.Y + 1);
        M_GameplayResources.STransact(typeof(MobPrizePterodactyl), food, 0, "Prize for Pterodactyl");
        m_count++;
        // With m_max 3 the third catch unlocks. Pterodactyls already on the map can still be
        // caught after that; m_unlocked lets them pay food without publishing the event again.
        if (m_count >= m_max && !m_unlocked)
        {
            M_EventsManager.SPublishEvent(new EventDoUnlockBuilding(m_buildingId, publishEvent: true));
            m_unlocked = true;
            M_MobManager.SEnableMobCreation(MOB_NAME, isEnabled: false);
        }

        return food;
    }

    public string GetMobName() => MOB_NAME;
}
