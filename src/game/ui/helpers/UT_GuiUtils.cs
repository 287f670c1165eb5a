namespace Flintmere;

public static class UT_GuiUtils
{
    /// <summary>
    /// Replaces the container's children by the rows, stacked from the top. Rows and container are centre-pivoted, and
    /// the origin of the container's parent is its top edge. A container with a layout then arranges them its own way.
    /// </summary>
    public static void AddElementsToCleanYScrollContainer(SceneObject container, IReadOnlyList<SceneObject> objects)
    {
        var box = Checked(container, objects);
        box.DestroyChildren();
        box.SizeDelta = box.SizeDelta with { Y = 0 };
        Stack(box, objects, row => MathF.Min(row.Size.X, box.Size.X));
    }

    public static void AddElementsToScrollContainer(SceneObject container, IReadOnlyList<SceneObject> objects)
    {
        var box = Checked(container, objects);
        Stack(box, objects, _ => box.Size.X);
    }

    public static void AddToContainerGroup(SceneObject obj, M_GameHelper.Group group)
    {
        if (obj is null)
        {
            throw new ArgumentNullException(null, "GameObject cannot be null.");
        }

        obj.SetParent(M_GameHelper.SGetGroup(group));
        obj.LocalPosition = obj.LocalPosition with { Z = 0 };
    }

    private static UiObject Checked(SceneObject container, IReadOnlyList<SceneObject> objects)
    {
        if (container is null)
        {
            throw new ArgumentNullException(null, "Container gameobject cannot be null.");
        }

        if (objects is null)
        {
            throw new ArgumentNullException(null, "List cannot be null.");
        }

        return (UiObject)container;
    }

    private static void Stack(UiObject container, IReadOnlyList<SceneObject> objects, Func<UiObject, float> widthOf)
    {
        // On a screen that has only just been shown, the container does not know its width yet.
        container.GetInParents<UiCanvas>()?.Box.UpdateLayout();
        foreach (var (index, row) in objects.Cast<UiObject>().Index())
        {
            row.SetParent(container);
            var height = row.Size.Y;
            row.Resize(new Vector2(widthOf(row), height));
            row.LocalPosition = new Vector3(0, ((container.Size.Y - height) / 2) - (height * index), 0);
            container.SizeDelta += new Vector2(0, height);
        }

        container.LocalPosition = new Vector3(0, -container.SizeDelta.Y / 2, 0);
    }
}
