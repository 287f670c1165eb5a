namespace Flintmere.Scenes;

/// <summary>Shows a note for as long as a list has no rows.</summary>
public sealed class ShownWhileEmpty(SceneObject note, SceneObject rows) : Component
{
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => note.SetActive(rows.Children.IsEmpty);
}
