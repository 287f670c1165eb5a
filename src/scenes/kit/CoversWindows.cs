namespace Flintmere.Scenes;

/// <summary>Marks a dialog, and tells the ordinary windows of its canvas when it lies over them.</summary>
public sealed class CoversWindows : Component
{
    private List<WindowFrame> _covered = [];

    protected override void OnEnabled()
    {
        _covered = Owner.GetInParents<UiCanvas>()!.Owner.GetAllInChildren<WindowFrame>(includeInactive: true)
            .FindAll(window => window.Owner.Parent!.Get<CoversWindows>() is null);
        _covered.ForEach(window => window.DialogsAbove++);
    }

    protected override void OnDisabled() => _covered.ForEach(window => window.DialogsAbove--);
}
