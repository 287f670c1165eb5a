namespace Quenwick.Util;

/// <summary>Ties the slider on its object to the vertical position of a scroll view, both ways.</summary>
public sealed class CustomSlider : Component
{
    public ScrollView scrollRect = null!;

    protected override void OnStart()
    {
        Guard.Authored(scrollRect);
        var slider = Require<Slider>();
        slider.Changed.Add(value => scrollRect.NormalizedPosition = scrollRect.NormalizedPosition with { Y = value });
        scrollRect.Changed.Add(position => slider.SetQuietly(position.Y));
    }
}
