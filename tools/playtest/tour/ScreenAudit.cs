namespace Flintmere.Playtest;

/// <summary>Finds what a player would call broken on the screen as it stands.</summary>
public static class ScreenAudit
{
    private const float SmallestTarget = 44;
    private const float SmallestText = 16;

    public static IEnumerable<string> Problems() => SceneDirector.Root.GetAllInChildren<Label>().SelectMany(TextProblems)
        .Concat(SceneDirector.Root.GetAllInChildren<Control>().SelectMany(ControlProblems))
        .Concat(GuideAudit.Problems());

    private static IEnumerable<string> TextProblems(Label label)
    {
        if (label.Text.Length > 0 && label.Overflows && label.Owner.GetInParents<InputField>() is null)
        {
            yield return $"text overflows: \"{label.Text}\" in {label.Owner.Path}";
        }

        if (label.Text.Length > 0 && label.Layout.FontSize < MathF.Min(label.Format.Size, SmallestText))
        {
            yield return $"text shrunk too far: \"{label.Text}\" in {label.Owner.Path}";
        }

        if (label.Layout.HasMissingGlyphs)
        {
            yield return $"glyph missing: \"{label.Text}\" in {label.Owner.Path}";
        }
    }

    // A control may lie under a whole window or under the dimmer that comes with one, but not under a mere neighbour.
    private static IEnumerable<string> ControlProblems(Control control)
    {
        var box = control.Box;
        if (!control.Interactable || box.GetInParents<ScrollView>() is not null
            || box.GetInParents<UiCanvas>()!.IsInWorld)
        {
            yield break;
        }

        if (MathF.Min(box.Size.X, box.Size.Y) < SmallestTarget)
        {
            yield return $"control too small: {box.Path}";
        }

        var rect = UiCanvas.ScreenRect(box);
        if (!Display.Bounds.Inflate(1).Contains(rect))
        {
            yield return $"control off screen: {box.Path}";
        }
        else if (!GameDriver.IsUncovered(box) && UiCanvas.HitTest(rect.Center) is { } cover
            && LayerOf(cover) == LayerOf(box) && !IsMeantToCover(cover, box))
        {
            yield return $"control covered: {box.Path} by {cover.Path}";
        }
    }

    // The tech tree's chooser hides the tree, and research notices lie in a pile.
    private static bool IsMeantToCover(SceneObject cover, SceneObject covered) =>
        cover.GetInParents<UI_TechTreeChooser>() is not null
        || (cover.GetInParents<UI_IconEventWidget>() is not null
        && covered.GetInParents<UI_IconEventWidget>() is not null);

    /// <summary>The nearest object, from this one upwards, that spans the screen.</summary>
    private static SceneObject? LayerOf(SceneObject? target) =>
        target is not UiObject box || box.WorldRect.Inflate(1).Contains(Display.Bounds) ? target : LayerOf(box.Parent);
}
