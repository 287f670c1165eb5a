namespace Flintmere.Scenes;

/// <summary>Gives the settlers' figures, their faces and the visiting creatures their addresses.</summary>
public static class SettlerTemplates
{
    public static void Register()
    {
        // The figures carry no label: whatever is labelled as a mob gets a spawner.
        Assets.RegisterTemplate(UT_SettlerMobHelper.ADDR_MALE, () => SettlerFigure.Compose("figures/man"));
        Assets.RegisterTemplate(UT_SettlerMobHelper.ADDR_FEMALE, () => SettlerFigure.Compose("figures/woman"));
        Assets.RegisterTemplate("Mob/Pterodactyl", Pterodactyl.Compose, M_MobManager.ADDR_TAG_MOB);
        Assets.RegisterTemplate(M_EmoticonesManager.ADDR_IMAGE, () => new UiObject("Emoticon").With(new Image()));
        Assets.RegisterTemplate(M_Debug.ADDR_WIRE_SPHERE, () =>
            new SceneObject("Marker").With(new UT_DebugWireSphere { color = Theme.Gold, radius = 0.3f }));
        Assets.Register(UT_PortraitGenerator.ASSETNAME_BOY_ATLAS, () => new SpriteAtlas("portraits/man"));
        Assets.Register(UT_PortraitGenerator.ASSETNAME_GIRL_ATLAS, () => new SpriteAtlas("portraits/woman"));
    }
}
