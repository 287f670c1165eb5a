namespace Flintmere.Scenes;

/// <summary>
/// Sets the guide's arrow where a click on its tip opens its building: on the sign that asks for a worker, which takes
/// clicks before whatever lies behind it, or else on the roof beside the food and research that rise from its middle,
/// where no other building reaches.
/// </summary>
internal sealed class ArrowOverBuilding : Component
{
    /// <summary>From the middle of the arrow to its tip, in world units.</summary>
    private const float Reach = 1;

    /// <summary>How far its tip rests within what it points at: more than it bobs away, so it stays on it.</summary>
    private const float Dip = 0.5f;

    /// <summary>Half the arrow's width, and half that of the sign that rises with food or research, or both.</summary>
    private const float HalfWidth = 0.85f;
    private const float HalfRise = 1.6f;
    private const float HalfWideRise = 2.3f;

    /// <summary>Where the roof is looked for, over and under the origin of the building's interface.</summary>
    private const float Highest = 10;
    private const float Lowest = -10;
    private const float Step = 0.1f;

    /// <summary>With nothing better, above all that rises.</summary>
    private static readonly Vector3 s_overTheRise = new(0, 8.4f, 0);

    /// <summary>Where the arrow is drawn as it bobs, in world units around its middle.</summary>
    private static readonly Rect s_drawn = new(-HalfWidth, -Reach, 2 * HalfWidth, (2 * Reach) + Dip);

    /// <summary>
    /// The arrow, drawn over the sign that it touches. A player who clicks on it rather than beyond its tip means the
    /// building too, and it may lie over the one behind, so it opens its own as the sign does.
    /// </summary>
    public static SceneObject Compose()
    {
        var pointer = WorldCanvas("BuildingArrow", Spotlight.Arrow());
        pointer.Require<UiCanvas>().Order = 1;
        return new SceneObject("ArrowOverBuilding")
            .With(new ArrowOverBuilding())
            .Containing(pointer, BuildingSigns.OpensItsBuilding(Outline.Box(s_drawn)));
    }

    protected override void OnStart()
    {
        var building = Owner.GetInParents<IBuilding>()!;
        var group = Owner.Parent!;

        // The sign bobs up from where it hangs, and is clicked anywhere within its outline.
        if (group.Find(UT_BuildingUIHelper.MarkerName) is { } marker
            && marker.GetInChildren<HitMesh>() is { Mesh: { } outline })
        {
            Owner.LocalPosition = marker.LocalPosition + new Vector3(0, outline.Bounds.MaxY - Dip + Reach, 0);
            return;
        }

        var yield = building.GetData().m_produces;
        var aside = HalfWidth + (yield.m_food > 0 && yield.m_research > 0 ? HalfWideRise : HalfRise);
        float[] columns = building is BuildingProd ? [aside, -aside] : [0, aside, -aside];
        foreach (var x in columns)
        {
            if (RoofAt(building, group, x) - Dip is { } tip && !IsOnAnother(building, group, new Vector2(x, tip)))
            {
                Owner.LocalPosition = new Vector3(x, tip + Reach, 0);
                return;
            }
        }

        Owner.LocalPosition = s_overTheRise;
    }

    private static float? RoofAt(IBuilding building, SceneObject group, float x)
    {
        for (var y = Highest; y > Lowest; y -= Step)
        {
            if (IsOn(building, group.ToWorld(new Vector2(x, y))))
            {
                return y;
            }
        }

        return null;
    }

    // Anywhere along the way that the tip bobs.
    private static bool IsOnAnother(IBuilding building, SceneObject group, Vector2 tip) =>
        M_BuildingManager.SGetBuildings().Exists(other => other != building
            && (IsOn(other, group.ToWorld(tip)) || IsOn(other, group.ToWorld(tip + new Vector2(0, Dip)))));

    private static bool IsOn(IBuilding building, Vector2 point) =>
        building.Owner.GetInChildren<ClickableObject>()?.Owner.Get<HitMesh>() is { Mesh: { } mesh } surface
        && mesh.Contains(surface.Owner.ToLocal(point));
}
