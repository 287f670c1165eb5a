namespace Flintmere.Engine;

public sealed class Toggle : Control, IClickHandler
{
    /// <summary>Raised for changes by code as well.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.SetActive(value);
                Changed.RaiseGuarded(value);
            }
        }
    }

    public void OnClick(PointerEvent pointer) => IsOn ^= IsUsable;

    protected override void OnCreated() => Mark?.SetActive(IsOn);
}
