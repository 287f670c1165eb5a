namespace Flintmere.Engine;

/// <summary>Fades, disables or lets the pointer through an object and everything under it.</summary>
public sealed class UiGroup : Component
{
    public float Opacity { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
