namespace Flintmere.Scenes;

/// <summary>
/// What the presenter says. It finds itself a place where it hides nothing.
/// </summary>
internal sealed class SpeechBubble
{
    private const float Width = 740;
    private const float Margin = 8;
    private const float ButtonsWidth = 140;

    /// <summary>Where the buttons come among its parts, after his likeness and the words.</summary>
    private const int ButtonsPlace = 2;

    /// <summary>How high beside the presenter it may rise: no higher than his head.</summary>
    private const float BesidePresenterTop = 340;

    /// <summary>
    /// Shapes to try when it cannot lie across the middle: lying along a gap, then stacked as narrow as a window's
    /// column, but never so narrow that a remark becomes a column of single words.
    /// </summary>
    private static readonly (float Width, bool IsRow)[] s_shapes =
        [(Width, true), (560, true), (420, false), (300, false)];

    /// <summary>Whether the buttons lead a flat strip, in the order tried.</summary>
    private static readonly bool[] s_flatOrders = [false, true];

    /// <summary>From the lower left corner, over the buttons along the foot of the HUD.</summary>
    private static readonly Vector2 s_besidePresenter = new(322, 104);

    private readonly Image _face;
    private readonly UiObject _tail;
    private readonly UI_DoOnClickedAnywhere _hurry = new();
    private readonly ListLayout _plate;
    private readonly UiObject _buttons;
    private readonly List<float> _bottoms = [];
    private readonly List<float> _lefts = [];
    private readonly Button[] _buttonList;

    public SpeechBubble()
    {
        _tail = Icon("ui/bubble-tail", 44).Pinned(Anchors.Left, x: -38);
        var buttons = Column(
            TextButton("tutorial.next", Tone.Main).Part(out Button next),
            TextButton("tutorial.finish", Tone.Main).With(new TUT_OnTutContinue()).Part(out Button finish),
            Pressable("tutorial.skip", Tone.Plain, Caption("tutorial.skip").TextSized(Theme.SmallText))
                .Padded(new Insets(8, 2, 8, 8))
                .Tall(44)
                .Part(out Button skip));
        (Next, Finish, Skip, _buttons) = (next, finish, skip, buttons);
        _buttonList = [next, finish, skip];

        var words = Paragraph(out _).TextSized(19).With(Words, _hurry);
        _hurry.doOnClick.Bind(Words.CompleteText);

        // Skip keeps to the foot, so that a second click on Next never lands on it.
        Box = Plate(
                Icon(out _face).Sized(60, 78),
                Column(words).Justified(Align.Center).Growing(),
                buttons.Spaced(4).Justified(Align.End).Wide(ButtonsWidth),
                _tail)
            .Named("SpeechBubble")
            .Aligned(Align.Stretch)
            .Spaced(14)
            .Padded(new Insets(18, 10, 12, 16))
            .Wide(Width)
            .Pinned(Anchors.Bottom)
            .Hidden();
        _plate = Box.Require<ListLayout>();
    }

    public UiObject Box { get; }

    /// <summary>A letter a frame, which outruns any reader. The buttons do not wait for it.</summary>
    public UI_TypewriterEffect Words { get; } = new() { typeSpeed = 0, doOnEnable = false };

    public Button Next { get; }

    public Button Finish { get; }

    public Button Skip { get; }

    /// <summary>Where it lies, how large it is and whether it is shown.</summary>
    public (bool IsShown, Vector2 Position, Vector2 Size) Place =>
        (Box.IsActiveSelf, Box.AnchoredPosition, Box.SizeDelta);

    /// <param name="offersSkip">Skipping leads to the parting words, so it is not offered once they are due.</param>
    public void Say(Remark remark, bool offersSkip)
    {
        Words.SetText(Localization.Get(remark.TextKey));
        Words.PlayText();
        _hurry.StartListening();
        Next.Owner.SetActive(remark.OffersNext);
        Finish.Owner.SetActive(remark.IsLast);
        Skip.Owner.SetActive(offersSkip && !remark.IsLast);
    }

    /// <summary>Where the shown button at the screen point lies, in pixels, if there is one.</summary>
    public Rect? ButtonAt(Vector2 screen)
    {
        foreach (var button in _buttonList)
        {
            if (button.Owner.IsActive && UiCanvas.ScreenRect(button.Box) is var pixels && pixels.Contains(screen))
            {
                return pixels;
            }
        }

        return null;
    }

    /// <summary>
    /// Takes a spot that covers nothing busy, with its buttons off where a hand reaches: beside the presenter if he
    /// may stand out, else across the middle, else in a narrower shape wherever one fits, else flat along the whole
    /// screen. Answers whether it stands beside him.
    /// </summary>
    public bool PlaceClearOf(Clutter clutter, IReadOnlyList<Rect> reach, Rect spotlit, bool mayStandBeside, Sprite face)
    {
        var room = ((UiObject)Box.Parent!).Rect;
        if (mayStandBeside)
        {
            ShowSpeaker(null);
            if (TryPlace(room.X + s_besidePresenter.X, Width, s_besidePresenter.Y, BesidePresenterTop))
            {
                return true;
            }
        }

        ShowSpeaker(face);
        if (TryPlace(-Width / 2, Width, Margin, room.Height))
        {
            return false;
        }

        // Elsewhere, it has no room for his likeness.
        ShowSpeaker(null);
        _tail.SetActive(false);
        foreach (var (width, isRow) in s_shapes)
        {
            if (TryEverywhere(width, isRow))
            {
                return false;
            }
        }

        // A window may leave only a strip along the foot, where it lies flat, with its buttons side by side at its end,
        // or at its start when a hand rests at the end.
        var (stripLeft, stripWidth) = (room.X + Margin, room.Width - (2 * Margin));
        foreach (var buttonsLead in s_flatOrders)
        {
            if (TryPlace(stripLeft, stripWidth, Margin, room.Height, isFlat: true, buttonsLead: buttonsLead))
            {
                return false;
            }
        }

        // With no room anywhere, the foot of the screen hides the least.
        ShowSpeaker(face);
        Shape(Width, isRow: true);
        Put(-Width / 2, Margin);
        return false;

        bool TryEverywhere(float width, bool isRow)
        {
            _lefts.Clear();
            _lefts.Add(room.X + Margin);
            _lefts.Add(room.MaxX - Margin - width);
            foreach (var busy in clutter.Areas)
            {
                _lefts.Add(busy.MaxX + Margin);
                _lefts.Add(busy.X - Margin - width);
            }

            foreach (var left in _lefts)
            {
                if (left >= room.X + Margin && left + width <= room.MaxX - Margin
                    && TryPlace(left, width, Margin, room.Height, isRow))
                {
                    return true;
                }
            }

            return false;
        }

        bool TryPlace(
            float left,
            float width,
            float lowest,
            float highest,
            bool isRow = true,
            bool isFlat = false,
            bool buttonsLead = false)
        {
            var height = Shape(width, isRow, isFlat, buttonsLead);
            _bottoms.Clear();
            _bottoms.Add(lowest);
            _bottoms.Add(spotlit.MaxY - room.Y + Margin);
            foreach (var busy in clutter.Areas)
            {
                _bottoms.Add(busy.MaxY - room.Y + Margin);
            }

            _bottoms.Sort();
            foreach (var bottom in _bottoms)
            {
                var area = new Rect(left, room.Y + bottom, width, height);
                if (bottom >= lowest && bottom + height <= highest - Margin && !area.Overlaps(spotlit)
                    && clutter.IsClear(area) && KeepsButtonsOff(reach, area))
                {
                    Put(left, bottom);
                    return true;
                }
            }

            return false;
        }
    }

    /// <param name="face">A small likeness of the presenter, for when there is no room for the man himself.</param>
    private void ShowSpeaker(Sprite? face)
    {
        _face.Sprite = face;
        _face.Owner.SetActive(face is not null);
        _tail.SetActive(face is null);
    }

    private float Shape(float width, bool isRow, bool isFlat = false, bool buttonsLead = false)
    {
        var place = buttonsLead ? 0 : ButtonsPlace;
        if (_buttons.SiblingIndex != place)
        {
            _buttons.SiblingIndex = place;
        }

        _plate.IsRow = isRow;
        _buttons.Require<ListLayout>().IsRow = isFlat;
        _buttons.FixedWidth = isFlat ? null : ButtonsWidth;
        Box.Wide(width);
        return Box.Measure(width).Y;
    }

    // Only the buttons keep off a hand: the words may lie under it, and a window may leave no room for the whole.
    private bool KeepsButtonsOff(IReadOnlyList<Rect> reach, Rect area)
    {
        if (reach.Count == 0)
        {
            return true;
        }

        // Laid out in the shape just taken, wherever it stands now, with its lower left corner moved to the area's.
        Box.UpdateLayout();
        var shift = area.Min - Box.Rect.Min;
        foreach (var button in _buttonList)
        {
            if (!button.Owner.IsActiveSelf)
            {
                continue;
            }

            var part = button.Box;
            var (min, max) = (part.ToWorld(part.Rect.Min), part.ToWorld(part.Rect.Max));
            var corners = Rect.Between(Box.ToLocal(min), Box.ToLocal(max));
            var standing = new Rect(corners.Min + shift, corners.Size);
            foreach (var hand in reach)
            {
                if (hand.Overlaps(standing))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private void Put(float left, float bottom)
    {
        Box.AnchorMin = Box.AnchorMax = Box.Pivot = Anchors.Bottom;
        Box.AnchoredPosition = new Vector2(left + (Box.SizeDelta.X / 2), bottom);
    }
}
