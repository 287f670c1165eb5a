namespace Flintmere.Scenes;

/// <summary>
/// Where the player's hands are, and what they rest on. When the guide takes a place, none of his buttons comes to
/// rest on any of these, so that a click meant for something else misses them:
/// <list type="bullet">
/// <item>each hand: the mouse on a desktop, every finger that is down, and where a finger last lifted, which on a
/// desktop stands only until the mouse moves or presses;</item>
/// <item>the control that a hand rests on, as it was drawn a moment before, since a window may have come over it;</item>
/// <item>when his words have just changed, the whole of his own button that a hand is on, which is gone now;</item>
/// <item>while the open screen stays, the controls that the hands rested on as it opened, wherever they stand now,
/// since a quick click back there was meant for them;</item>
/// <item>when only what lies behind him has changed, all that was kept clear as the scene began, so that he takes the
/// place he would have taken then, wherever the hand has wandered since.</item>
/// </list>
/// </summary>
internal sealed class Reach
{
    /// <summary>Half the side of the square kept clear round a hand, in units of the guide's layer.</summary>
    private const float HandRoom = 8;

    private readonly List<Rect> _areas = [];
    private readonly List<Rect> _atSceneStart = [];
    private readonly List<UiObject> _restedOnAsScreenOpened = [];

    // A lifted finger leaves nothing under it to follow, so where it last touched stands in for a resting mouse.
    private (Vector2 Tap, Vector2 MouseThen)? _lastTap;

    /// <summary>In the units of the guide's layer.</summary>
    public IReadOnlyList<Rect> Areas => _areas;

    /// <summary>Every frame, so that a tap too quick for his looks is still known, and so is a mouse that moves.</summary>
    public void Watch()
    {
        foreach (var touch in Input.Touches)
        {
            _lastTap = (touch.Position, Input.MousePosition);
        }

        // On a desktop the mouse takes over from a lifted finger as soon as it moves or presses.
        if (App.DeviceType != DeviceType.Handheld && _lastTap is { } last
            && (Input.MousePosition != last.MouseThen || Input.WasPressed(MouseButton.Left)
                || Input.WasPressed(MouseButton.Right)))
        {
            _lastTap = null;
        }
    }

    /// <summary>
    /// Looks where the hands are before the clutter is gathered anew, so that what a hand rests on is what was drawn
    /// there a moment ago.
    /// </summary>
    public void Follow(UiObject guide, SpeechBubble bubble, Clutter before, bool isNewWords, bool isNewScreen)
    {
        _areas.Clear();
        if (isNewScreen)
        {
            _restedOnAsScreenOpened.Clear();
        }

        if (App.DeviceType != DeviceType.Handheld)
        {
            Add(guide, Input.MousePosition, bubble, before, isNewWords, isNewScreen);
        }

        if (_lastTap is { } last)
        {
            Add(guide, last.Tap, bubble, before, isNewWords, isNewScreen);
        }

        foreach (var touch in Input.Touches)
        {
            Add(guide, touch.Position, bubble, before, isNewWords, isNewScreen);
        }

        foreach (var control in _restedOnAsScreenOpened)
        {
            if (control.IsActive)
            {
                _areas.Add(Clutter.Settled(control, guide));
            }
        }
    }

    /// <summary>Before he takes a place.</summary>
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

    private void Add(
        UiObject guide,
        Vector2 screen,
        SpeechBubble bubble,
        Clutter before,
        bool isNewWords,
        bool isNewScreen)
    {
        var hand = UiCanvas.ScreenToLocal(guide, screen);
        _areas.Add(Rect.Around(hand, new Vector2(2 * HandRoom)));
        if (isNewWords && bubble.ButtonAt(screen) is { } pressed)
        {
            var (min, max) = (UiCanvas.ScreenToLocal(guide, pressed.Min), UiCanvas.ScreenToLocal(guide, pressed.Max));
            _areas.Add(Rect.Between(min, max));
        }

        for (var i = 0; i < before.Areas.Count; i++)
        {
            if (before.Areas[i].Contains(hand))
            {
                _areas.Add(before.Areas[i]);
                if (isNewScreen && before.Owners[i] is { } control)
                {
                    _restedOnAsScreenOpened.Add(control);
                }
            }
        }
    }
}
