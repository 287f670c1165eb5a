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

    /// <summary>How far the arrow bobs away from its mark. Its tip rests that far into a roof, to stay on it.</summary>
    private const float Bob = 0.4f;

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

    protected override void OnStart()
    {
        var building = Owner.GetInParents<IBuilding>()!;
        var group = Owner.Parent!;
        if (group.Find(UT_BuildingUIHelper.MarkerName) is { } marker)
        {
            var sign = marker.GetInChildren<Image>()!.Box;
            var signTop = sign.Size.Y / 2 / Sprite.UnitsPerWorldUnit;
            Owner.LocalPosition = marker.LocalPosition + new Vector3(0, signTop + Reach, 0);
            return;
        }

        var yield = building.GetData().m_produces;
        var aside = HalfWidth + (yield.m_food > 0 && yield.m_research > 0 ? HalfWideRise : HalfRise);
        float[] columns = building is BuildingProd ? [aside, -aside] : [0, aside, -aside];
        foreach (var x in columns)
        {
            if (RoofAt(building, group, x) - Bob is { } tip
                && !IsOnAnother(building, group.ToWorld(new Vector2(x, tip))))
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

    private static bool IsOnAnother(IBuilding building, Vector2 point) =>
        M_BuildingManager.SGetBuildings().Exists(other => other != building && IsOn(other, point));

    private static bool IsOn(IBuilding building, Vector2 point) =>
        building.Owner.GetInChildren<ClickableObject>()?.Owner.Get<HitMesh>() is { Mesh: { } mesh } surface
        && mesh.Contains(surface.Owner.ToLocal(point));
}
