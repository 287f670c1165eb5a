namespace Flintmere.Scenes;

/// <summary>
/// What the presenter says. It lies along the bottom edge, or along the top when it would hide something.
/// </summary>
internal sealed class SpeechBubble
{
    private const float Width = 740;
    private const float Margin = 8;

    /// <summary>From the lower left corner, over the buttons along the foot of the HUD.</summary>
    private static readonly Vector2 s_besidePresenter = new(322, 104);

    private readonly Image _face;
    private readonly UiObject _tail;
    private readonly UI_DoOnClickedAnywhere _hurry = new();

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
        (Next, Finish, Skip) = (next, finish, skip);

        var words = Paragraph(out _).TextSized(19).With(Words, _hurry);
        _hurry.doOnClick.Bind(Words.CompleteText);

        // Skip keeps to the foot, so that a second click on Next never lands on it.
        Box = Plate(
                Icon(out _face).Sized(60, 78),
                Column(words).Justified(Align.Center).Growing(),
                buttons.Spaced(4).Justified(Align.End).Wide(140),
                _tail)
            .Named("SpeechBubble")
            .Aligned(Align.Stretch)
            .Spaced(14)
            .Padded(new Insets(18, 10, 12, 16))
            .Wide(Width)
            .Pinned(Anchors.Bottom)
            .Hidden();
    }

    public UiObject Box { get; }

    /// <summary>A letter a frame, which outruns any reader. The buttons do not wait for it.</summary>
    public UI_TypewriterEffect Words { get; } = new() { typeSpeed = 0, doOnEnable = false };

    public Button Next { get; }

    public Button Finish { get; }

    public Button Skip { get; }

    public void Say(Remark remark)
    {
        Words.SetText(Localization.Get(remark.TextKey));
        Words.PlayText();
        _hurry.StartListening();
        Next.Owner.SetActive(remark.OffersNext);
        Finish.Owner.SetActive(remark.IsLast);
        Skip.Owner.SetActive(!remark.IsLast);
    }

    /// <param name="face">A small likeness of the presenter, for when there is no room for the man himself.</param>
    public void ShowSpeaker(Sprite? face)
    {
        _face.Sprite = face;
        _face.Owner.SetActive(face is not null);
        _tail.SetActive(face is null);
    }

    /// <summary>Keeps off an area of its parent. Answers whether it had to go to the top for that.</summary>
    public bool PlaceClearOf(Rect area, bool isOnMap)
    {
        var room = ((UiObject)Box.Parent!).Rect;
        var (left, bottom) = isOnMap ? (room.X + s_besidePresenter.X, s_besidePresenter.Y) : (-Width / 2, Margin);
        var isAtTop = area.Overlaps(new Rect(left, room.Y + bottom, Width, Box.Size.Y));
        Box.AnchorMin = Box.AnchorMax = Box.Pivot = isAtTop ? Anchors.Top : Anchors.Bottom;
        Box.AnchoredPosition = isAtTop ? new Vector2(0, -Margin) : new Vector2(left + (Width / 2), bottom);
        return isAtTop;
    }
}
