namespace Flintmere.Scenes;

/// <summary>One thing that the presenter says, the situation in which he says it and what he points at.</summary>
public sealed record Remark(string TextKey, Presenter.Pose Pose = Presenter.Pose.Point)
{
    /// <summary>The screen that must be open; none means the map.</summary>
    public string? Screen { get; init; }

    public Func<bool>? When { get; init; }

    /// <summary>The name of the control to point at. The remark does not apply while that is not shown.</summary>
    public string? Target { get; init; }

    /// <summary>In place of <see cref="Target"/>, for a control that no name tells from the others.</summary>
    public Func<UiObject?>? Pick { get; init; }

    /// <summary>A piece of the HUD beside the target that stays bright with it.</summary>
    public string? Neighbour { get; init; }

    /// <summary>The template whose building he points at.</summary>
    public int? Building { get; init; }

    /// <summary>Darkens everything but the target.</summary>
    public bool Highlights { get; init; } = true;

    /// <summary>Offers the button that leads to the next lesson.</summary>
    public bool OffersNext { get; init; }

    /// <summary>The parting words, which offer the button that ends the tutorial and stay over any screen.</summary>
    public bool IsLast { get; init; }
}
