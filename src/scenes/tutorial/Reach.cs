namespace Flintmere.Scenes;

/// <summary>
/// Where the player's hands are, and what the mouse rests on. None of the guide's buttons comes to rest there, so
/// that a click meant for something else, as a second one on a button that has just opened a window, misses them.
/// </summary>
internal sealed class Reach
{
    /// <summary>Half the side of the square kept clear round a hand, in units of the guide's layer.</summary>
    private const float HandRoom = 8;

    private readonly List<Rect> _areas = [];
    private Rect _reachedFor;

    /// <summary>In the units of the guide's layer.</summary>
    public IReadOnlyList<Rect> Areas => _areas;

    /// <summary>
    /// Looks where the hands are before the clutter is gathered anew, so that what the mouse rests on is what was
    /// drawn there a moment ago, though a window may have come over it since. It holds while the mouse stays on it.
    /// </summary>
    public void Follow(UiObject guide, SpeechBubble bubble, Clutter before)
    {
        _areas.Clear();
        var mouse = UiCanvas.ScreenToLocal(guide, Input.MousePosition);
        if (bubble.HasButtonAt(Input.MousePosition))
        {
            // A hand on one of his buttons reaches for him.
            _reachedFor = default;
        }
        else
        {
            Add(mouse);
            FindReachedFor(mouse, before);
        }

        foreach (var touch in Input.Touches)
        {
            if (!bubble.HasButtonAt(touch.Position))
            {
                Add(UiCanvas.ScreenToLocal(guide, touch.Position));
            }
        }
    }

    private void FindReachedFor(Vector2 mouse, Clutter before)
    {
        if (!_reachedFor.Contains(mouse))
        {
            _reachedFor = default;
            foreach (var busy in before.Areas)
            {
                if (busy.Contains(mouse))
                {
                    _reachedFor = _reachedFor.IsEmpty ? busy : _reachedFor.Union(busy);
                }
            }
        }

        if (!_reachedFor.IsEmpty)
        {
            _areas.Add(_reachedFor);
        }
    }

    private void Add(Vector2 hand) => _areas.Add(Rect.Around(hand, new Vector2(2 * HandRoom)));
}
