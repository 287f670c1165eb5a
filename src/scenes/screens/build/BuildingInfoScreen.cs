/*
 * Builds the screen that describes one type of building before it is built, with its yield, ware,
 * ground, price and build button. Compose makes the UI_ScreenBuildingInfo component first, and the
 * layout helpers then write their labels and images into its fields through out arguments. The
 * price labels belong to both the price tag and the component. Texts that depend on the chosen
 * building are not set while composing but whenever onFilled brings a template.
 */
namespace Flintmere.Scenes;

internal static class BuildingInfoScreen
{
    public static UiObject Compose()
    {
        var info = new UI_ScreenBuildingInfo();
        var price = BuildMenuScreen.PriceTag();
        info.uiProdContent = Well(
            Row(
                Caption("build.yield").Growing(),
                Amount("icons/food", out info.uiTextProdFood),
                Amount("icons/research", out info.uiTextProdTech)),
            Row(Caption("build.produces").Growing(), Icon(out info.uiImageWare, 36), Figure(out info.uiTextWare))
                .As(out var ware));
        info.uiTextProduces = ware;
        var details = Column(
            Paragraph(out info.uiTextDesc).TextSized(21).Centered().Growing(),
            Well(Row(Icon("icons/explore"), Paragraph(out var ground).Growing())).Padded(new Insets(12, 8)),
            info.uiProdContent,
            Well(Row(
                Caption("build.price").Growing(),
                Amount("icons/food", out price.food),
                Amount("icons/research", out price.research))));
        (info.uiTextReqFood, info.uiTextReqResearch) = (price.food, price.research);
        var window = Window(
            out info.uiTextName,
            WideWindow - 120,
            Row(Showcase(out info.uiIconBuilding).Wide(310), details.Growing())
                .Aligned(Align.Stretch)
                .Spaced(20)
                .Tall(350),
            Note(out var shortage).Centered().Tinted(Theme.Red),
            Actions(TextButton("icons/build", "build.build", Tone.Main).Sized(280, 60).Part(out info.uiButtonBuild)));
        // The handler keeps hold of price, ground and shortage, so one composed screen serves
        // whatever template is filled in. The shortage note is switched through its Owner, and
        // shows only when SCanAfford denies the template's id.
        info.onFilled.Bind(template =>
        {
            price.Show(template.m_id);
            ground.Text = Localization.Get(GroundKey(template));
            shortage.Text = Localization.Get("build.too-dear");
            shortage.Owner.SetActive(!M_BuildingManager.SCanAfford(template.m_id));
        });
        return Screen("BuildingInfo", window).With(info, price);
    }

    /// <summary>
    /// The arms are tried from the top, so terrain outranks resource: a template with COAST and
    /// WOOD gives "build.ground-coast". A pair that no arm names falls through to
    /// "build.ground-land".
    /// </summary>
    private static string GroundKey(DAT_Building template) => (template.m_targetTerrain, template.m_targetResource) switch
    {
        (TerrainType.COAST, _) => "build.ground-coast",
        (TerrainType.CLAY, _) => "build.ground-clay",
        (_, ResourceType.WOOD) => "build.ground-wood",
        (_, ResourceType.STONE) => "build.ground-stone",
        (_, ResourceType.COAL) => "build.ground-coal",
        (_, ResourceType.BRONZE) => "build.ground-bronze",
        (_, ResourceType.IRON) => "build.ground-iron",
        (_, ResourceType.CRYSTAL) => "build.ground-crystal",
        _ => "build.ground-land",
    };
}
