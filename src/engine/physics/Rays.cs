namespace Flintmere.Engine;

/// <summary>Ray queries against the <see cref="HitMesh"/>es of the scene.</summary>
public static class Rays
{
    private const float RayWidth = 0.001f;

    private static readonly List<SceneObject> s_hits = [];

    /// <summary>The frontmost object under a screen point: the lowest z, then the lowest on screen.</summary>
    public static SceneObject? FromCamera(Vector2 screen)
    {
        AllFromCamera(screen, s_hits);
        var frontmost = s_hits.Count > 0 ? s_hits[0] : null;
        s_hits.Clear();
        return frontmost;
    }

    /// <summary>
    /// Replaces the contents of <paramref name="hits"/> by all objects under a screen point, front first.
    /// </summary>
    public static void AllFromCamera(Vector2 screen, List<SceneObject> hits)
    {
        hits.Clear();
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var point = camera.ScreenToWorld(screen).XY();
        var meshes = HitMesh.Running;
        meshes.Compact();
        for (var i = 0; i < meshes.Count; i++)
        {
            if (meshes[i] is { Mesh: { } mesh, Owner: var owner } && mesh.Contains(owner.ToLocal(point)))
            {
                hits.Add(owner);
            }
        }

        hits.Sort(static (a, b) => (a.Position.Z, a.Position.Y).CompareTo((b.Position.Z, b.Position.Y)));
    }

    /// <summary>The nearest object that a ray from the point towards lower y meets.</summary>
    public static SceneObject? Down(Vector3 from, float length)
    {
        var ray = new Rect(from.X, from.Y - length, RayWidth, length);
        var meshes = HitMesh.Running;
        return Enumerable.Range(0, meshes.Count)
            .Select(i => meshes[i])
            .Where(hit =>
                hit?.Mesh?.Overlaps(Rect.Between(hit.Owner.ToLocal(ray.Min), hit.Owner.ToLocal(ray.Max))) == true)
            .MaxBy(hit => hit!.Owner.ToWorld(hit.Mesh!.Bounds.Max).Y)?.Owner;
    }
}
