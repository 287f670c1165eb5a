/*
 * Draws the tree around one template: a tile per neighbour in the left or right column, and a band
 * from the middle to each. UI_TechTreeHelper calls ClearScreen and then Setup, which creates,
 * places and connects the neighbours one at a time. A click on an available neighbour goes back to
 * the helper, which repeats both calls for that template. The texts come from TechTreeAdvice.
 */
using Side = Flintmere.UI_TechTreeConnectedBuilding.BuildingType;

namespace Flintmere;

/// <summary>One template in the middle, what leads to it on the left and what it leads to on the right.</summary>
public sealed class UI_TechTreeScreen : Component
{
    /// <summary>
    /// Measured from the centre line to each edge, so a band is 20 wide in all.
    /// </summary>
    private const float BandThickness = 10;

    public Sprite spriteBuildingUnknown = null!;
    public ObjectTemplate prefabConnectedBuilding = null!;
    public ObjectTemplate prefabConnection = null!;
    public UI_TechTreeCurrBuilding uiCurrBuilding = null!;
    public UiObject containerPredecessors = null!;
    public UiObject containerSuccessors = null!;
    public UiObject containerConnections = null!;
    public UI_TechTreeChooser techTreeChooser = null!;
    public DAT_Building? buildingData;

    /// <summary>Says how the template in the middle is getting on.</summary>
    public Label? uiAdvice;

    private UiCanvas? m_canvas;

    /// <summary>
    /// Looked up on first need and then kept; while none is found, each call searches again.
    /// </summary>
    public UiCanvas? GetCanvas() => m_canvas ??= Owner.GetInParents<UiCanvas>();

    public void ClearScreen()
    {
        UT_Algorithms.Clear(containerPredecessors);
        UT_Algorithms.Clear(containerSuccessors);
        UT_Algorithms.Clear(containerConnections);
    }

    /// <summary>
    /// Adds to the columns without emptying them. Each sprite list runs parallel to its template
    /// list, and one that is too short throws when the first missing index is reached.
    /// </summary>
    public void Setup(
        DAT_Building buildingData,
        List<DAT_Building> predecessors,
        List<DAT_Building> successors,
        Sprite? currentSprite,
        List<Sprite?> predecessorSprites,
        List<Sprite?> successorSprites)
    {
        // A template that is not available still takes the middle, but with the unknown sprite and
        // no name.
        var isKnown = M_BuildingManager.SIsBuildingAvailable(buildingData.m_id);
        uiCurrBuilding.Setup(
            isKnown ? currentSprite : spriteBuildingUnknown,
            isKnown ? buildingData.m_name : "",
            buildingData.m_id);
        uiAdvice?.Text = TechTreeAdvice.For(buildingData);
        foreach (var (index, template) in predecessors.Index())
        {
            var neighbour = CreatePredecessor(template.m_id, SpriteAt(predecessorSprites, index, "predecessor"));
            // Placing has to come before the band, which copies the neighbour's vertical position
            // when it is set up and does not follow later moves.
            Place(neighbour, index, predecessors.Count, TechTreeAdvice.ForLinkFrom(template, buildingData));
            CreateConnectionPred(uiCurrBuilding.Box, neighbour);
        }

        foreach (var (index, template) in successors.Index())
        {
            var neighbour = CreateSuccessor(template.m_id, SpriteAt(successorSprites, index, "successor"));
            Place(neighbour, index, successors.Count, TechTreeAdvice.ForLinkTo(template, buildingData));
            CreateConnectionSucc(uiCurrBuilding.Box, neighbour);
        }
    }

    public UiObject CreatePredecessor(int id, Sprite? sprite) =>
        CreateNeighbour(containerPredecessors, Side.PREDECESSOR, id, sprite);

    public UiObject CreateSuccessor(int id, Sprite? sprite) =>
        CreateNeighbour(containerSuccessors, Side.SUCCESSOR, id, sprite);

    public SceneObject CreateConnectionPred(UiObject transformA, UiObject transformB) =>
        CreateBand(transformA, transformB, containerPredecessors, isSucc: false);

    public SceneObject CreateConnectionSucc(UiObject transformA, UiObject transformB) =>
        CreateBand(transformA, transformB, containerSuccessors, isSucc: true);

    /// <summary>
    /// Rebuilding clears both columns, so the clicked tile itself is among those removed.
    /// </summary>
    public void OnClickConnection(int id) => UI_TechTreeHelper.SGenerateForBuilding(id);

    protected override void OnStart() => techTreeChooser.Owner.SetActive(true);

    private static Sprite? SpriteAt(List<Sprite?> sprites, int index, string side) =>
        index < sprites.Count ? sprites[index] : throw new ArgumentException($"Incorrect list of {side} sprites");

    private static void Place(UiObject neighbour, int index, int count, string advice)
    {
        var height = ((UiObject)neighbour.Parent!).Size.Y;
        // Spreads the neighbours evenly about the column's middle, with a gap at both ends: a
        // height of 400 and 3 neighbours give -100, 0 and 100, and a single one lands on 0.
        neighbour.AnchoredPosition = new Vector2(0, (-height / 2) + (height / (count + 1) * (index + 1)));
        neighbour.Require<UI_TechTreeConnectedBuilding>().uiLink?.Text = advice;
    }

    private UiObject CreateNeighbour(UiObject column, Side side, int id, Sprite? sprite)
    {
        var isKnown = M_BuildingManager.SIsBuildingAvailable(id);
        var neighbour = (UiObject)prefabConnectedBuilding.Instantiate(column).Named($"id{id}");
        var tile = neighbour.Require<UI_TechTreeConnectedBuilding>();
        // An unavailable neighbour gets no handler, so clicking it does nothing and the tree
        // cannot be centred on it from here.
        tile.Setup(side, id, isKnown ? sprite : spriteBuildingUnknown, isKnown ? OnClickConnection : null);
        tile.uiName?.Text = TechTreeAdvice.NameOf(Guard.Found(M_BuildingManager.SGetDatBuilding(id)));
        return neighbour;
    }

    private SceneObject CreateBand(UiObject from, UiObject to, UiObject column, bool isSucc)
    {
        var band = prefabConnection.Instantiate(containerConnections);
        // The band is a child of containerConnections, where ClearScreen finds it. The column is
        // passed on only for the horizontal position of the band's far end, counted from the
        // canvas edge on its side.
        band.Require<UI_TechTreeCurve>().Setup(from, to, BandThickness, column, Guard.Found(GetCanvas()).Box, isSucc);
        return band;
    }
}
