namespace Flintmere.Scenes;

/// <summary>
/// Where the player's hands are, and what they rest on. None of the guide's buttons comes to rest there when he
/// takes a place, so that a click meant for something else, as a second one on a button that has just opened a
/// window or on one of his own that has just gone, misses them.
/// </summary>
internal sealed class Reach
{
    /// <summary>Half the side of the square kept clear round a hand, in units of the guide's layer.</summary>
    private const float HandRoom = 8;

    private readonly List<Rect> _areas = [];
    private readonly List<Rect> _atSceneStart = [];
    private readonly List<Rect> _reachedBeforeScreen = [];
    private string? _screen;

    // A lifted finger leaves nothing under it to follow, so where it last touched stands in for a resting mouse.
    private Vector2? _lastTap;

    /// <summary>In the units of the guide's layer.</summary>
    public IReadOnlyList<Rect> Areas => _areas;

    /// <summary>Every frame, so that a tap too quick for his looks is still known.</summary>
    public void Watch()
    {
        foreach (var touch in Input.Touches)
        {
            _lastTap = touch.Position;
        }
    }

    /// <summary>
    /// Looks where the hands are before the clutter is gathered anew, so that what a hand rests on is what was drawn
    /// there a moment ago, though a window may have come over it since. What the hands rested on as the screen
    /// changed is kept while that screen stays, since a quick click back there was meant for it.
    /// </summary>
    public void Follow(UiObject guide, SpeechBubble bubble, Clutter before, string? screen)
    {
        _areas.Clear();
        var isNewScreen = screen != _screen;
        if (isNewScreen)
        {
            _screen = screen;
            _reachedBeforeScreen.Clear();
        }

        if (App.DeviceType != DeviceType.Handheld)
        {
            Add(guide, Input.MousePosition, bubble, before, isNewScreen);
        }

        if (_lastTap is { } tap)
        {
            Add(guide, tap, bubble, before, isNewScreen);
        }

        foreach (var touch in Input.Touches)
        {
            Add(guide, touch.Position, bubble, before, isNewScreen);
        }

        _areas.AddRange(_reachedBeforeScreen);
    }

    /// <summary>
    /// Before he takes a place. A new scene starts afresh from where the hands are now. When only what lies behind
    /// him has changed, where they were as the scene began is kept clear too, so that he takes the place he would
    /// have taken then, wherever the hand has wandered since.
    /// </summary>
    public void Settle(bool isSceneNew)
    {
        if (isSceneNew)
        {
            _atSceneStart.Clear();
            _atSceneStart.AddRange(_areas);
        }
        else
        {
            _areas.AddRange(_atSceneStart);
        }
    }

    private void Add(UiObject guide, Vector2 screen, SpeechBubble bubble, Clutter before, bool isNewScreen)
    {
        var hand = UiCanvas.ScreenToLocal(guide, screen);
        _areas.Add(Rect.Around(hand, new Vector2(2 * HandRoom)));

        // One of his own buttons that the hand is on may be gone at his next word, and a click after it finds none.
        if (bubble.ButtonAt(screen) is { } pressed)
        {
            var (min, max) = (UiCanvas.ScreenToLocal(guide, pressed.Min), UiCanvas.ScreenToLocal(guide, pressed.Max));
            Reached(Rect.Between(min, max), isNewScreen);
        }

        foreach (var busy in before.Areas)
        {
            if (busy.Contains(hand))
            {
                Reached(busy, isNewScreen);
            }
        }
    }

    private void Reached(Rect area, bool isNewScreen)
    {
        _areas.Add(area);
        if (isNewScreen)
        {
            _reachedBeforeScreen.Add(area);
        }
    }
}
