namespace Flintmere.Scenes;

/// <summary>Chained adjustments to the pieces of the <see cref="Kit"/>.</summary>
public static class Modifiers
{
    extension(UiObject box)
    {
        public UiObject Sized(float width, float height) => box.Wide(width).Tall(height);

        public UiObject Wide(float width)
        {
            box.FixedWidth = width;
            box.SizeDelta = box.SizeDelta with { X = width };
            return box;
        }

        public UiObject Tall(float height)
        {
            box.FixedHeight = height;
            box.SizeDelta = box.SizeDelta with { Y = height };
            return box;
        }

        /// <summary>Takes a share of the room that its row or column has left over.</summary>
        public UiObject Growing(float share = 1)
        {
            box.Grow = share;
            return box;
        }

        /// <summary>
        /// Sits at a point of its parent, outside any layout, as large as its content. The offset is y up.
        /// </summary>
        public UiObject Pinned(Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null)
        {
            box.IgnoresLayout = box.FitsContent = true;
            box.AnchorMin = box.AnchorMax = anchor;
            box.Pivot = pivot ?? anchor;
            box.AnchoredPosition = new Vector2(x, y);
            return box;
        }

        /// <summary>Spans its parent, outside any layout.</summary>
        public UiObject Stretched(Insets margin = default)
        {
            box.IgnoresLayout = true;
            box.AnchorMin = Vector2.Zero;
            box.AnchorMax = Vector2.One;
            box.SizeDelta = -margin.Total;
            box.AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
            return box;
        }

        public UiObject Spaced(float gap) => box.Adjust<UiLayout>(layout => layout.Spacing = gap);

        public UiObject Padded(float all) => box.Padded(new Insets(all));

        public UiObject Padded(Insets padding) => box.Adjust<UiLayout>(layout => layout.Padding = padding);

        /// <summary>Where a row or column puts its children along itself.</summary>
        public UiObject Justified(Align align) => box.Adjust<ListLayout>(list => list.Justify = align);

        /// <summary>Where a row or column puts its children across itself.</summary>
        public UiObject Aligned(Align align) => box.Adjust<ListLayout>(list => list.Across = align);

        /// <summary>Centres a text, or the children of a row or column.</summary>
        public UiObject Centered() =>
            box.Get<Label>() is null
                ? box.Justified(Align.Center).Aligned(Align.Center)
                : box.TextAligned(TextAlign.Center);

        public UiObject TextAligned(TextAlign align) => box.Restyle(format => format with { Align = align });

        public UiObject TextSized(float size) => box.Restyle(format => format with { Size = size });

        public UiObject Wrapping() => box.Restyle(format => format with { Wrap = true });

        /// <summary>White with a dark rim, for text over a picture.</summary>
        public UiObject Outlined() => box.Tinted(Color.White).Adjust<Label>(label => label.Outline = Theme.Ink);

        public UiObject Tinted(Color color) => box.Adjust<Graphic>(graphic => graphic.Color = color);

        /// <summary>Binds an action to the button on this object; it survives <c>RemoveAll</c>.</summary>
        public UiObject OnClick(Action action) => box.Adjust<Button>(button => button.Clicked.Bind(action));

        public UiObject OnKey(Key key) => box.With(new KeyShortcut(key));

        /// <summary>Springs up from nothing each time it is shown, also while the game is frozen.</summary>
        public UiObject PoppingIn(float delay = 0)
        {
            var growth = new UI_AnimScale { scaleX = true, scaleY = true, ignoreTimePause = true };
            growth.scaleXTo = growth.scaleYTo = 1;
            growth.durationX = growth.durationY = 0.45f;
            growth.delayX = growth.delayY = delay;
            growth.xEaseType = growth.yEaseType = Ease.OutBack;
            return box.With(new UT_DoOnEnable { action = new(Shrink) }, growth);

            void Shrink()
            {
                Tween.CancelAll(box);
                box.LocalScale = Vector2.Zero;
            }
        }

        /// <summary>Lets the pointer through this and everything under it.</summary>
        public UiObject Untouchable()
        {
            (box.Get<UiGroup>() ?? box.Add(new UiGroup())).BlocksPointer = false;
            return box;
        }

        public UiObject Adjust<T>(Action<T> change)
            where T : class
        {
            change(box.Require<T>());
            return box;
        }

        private UiObject Restyle(Func<TextFormat, TextFormat> change) =>
            box.Adjust<Label>(label => label.Format = change(label.Format));
    }
}
