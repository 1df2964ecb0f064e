namespace Ruckzam.Content.Theme;

/// <summary>Size and place of a <see cref="Widgets">widget</see>. Each returns the node, so they chain.</summary>
public static class Modifiers
{
    extension(Node node)
    {
        public UiRect Rect => node.Get<UiRect>();

        public Node Size(float side) => node.Size(side, side);

        public Node Size(float width, float height) => node.Width(width).Height(height);

        public Node Width(float width) => node.With(n => n.Rect.Width = width);

        public Node Height(float height) => node.With(n => n.Rect.Height = height);

        public Node MinSize(float width, float height) => node.With(n => n.Rect.MinSize = new Vector2(width, height));

        /// <summary>Shares what its row or column has left over.</summary>
        public Node Grow(float share = 1) => node.With(n => n.Rect.Flex = share);

        /// <summary>Keeps to the width of its content in a column.</summary>
        public Node Hug() => node.With(n => n.Rect.Hugs = true);

        /// <summary>As wide as its parent; when pinned, less a margin on each side.</summary>
        public Node Wide(float margin = 0) => node.With(n =>
        {
            Stretch(n.Rect, Vector2.UnitX);
            if (margin != 0) n.Rect.Width = -2 * margin;
        });

        /// <summary>As tall as its parent.</summary>
        public Node Tall() => node.With(n => Stretch(n.Rect, Vector2.UnitY));

        /// <summary>Leaves the layout and covers its parent, less a margin; a negative one reaches beyond it.</summary>
        public Node Fill(float margin = 0) => node.Fill(margin, margin, margin, margin);

        public Node Fill(float left, float top, float right, float bottom) => node
            .Pin(Anchor.Centre, (left - right) / 2, (bottom - top) / 2).Wide().Tall().Size(-left - right, -top - bottom);

        /// <summary>Leaves the layout and lies against that side or corner of its parent, shifted right by x and up by y.</summary>
        public Node Pin(Vector2 anchor, float x = 0, float y = 0) => node.With(n =>
        {
            var rect = n.Rect;
            rect.IgnoresLayout = true;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.AnchoredPosition = new Vector2(x, y);
        });

        /// <summary>The point that it scales and turns about, and that its position names.</summary>
        public Node Pivot(Vector2 pivot) => node.With(n => n.Rect.Pivot = pivot);

        /// <summary>Shifts it from the place that it has, without moving its neighbours.</summary>
        public Node Nudge(float x, float y) => node.With(n => n.Rect.AnchoredPosition += new Vector2(x, y));

        public Node Pad(float all) => node.Pad(all, all);

        public Node Pad(float sides, float ends) => node.Pad(sides, ends, sides, ends);

        public Node Pad(float left, float top, float right, float bottom) =>
            node.With(n => n.Rect.Padding = new Insets(left, top, right, bottom));

        public Node Gap(float spacing) => node.With(n => n.Get<Layout>().Spacing = spacing);

        /// <summary>Where the children of a row, column or grid lie in spare room.</summary>
        public Node Align(Vector2 anchor) => node.With(n => n.Get<Layout>().Alignment = anchor);

        public Node Clipped() => node.With(n => n.Rect.Clips = true);
    }

    private static void Stretch(UiRect rect, Vector2 axis)
    {
        rect.AnchorMin *= Vector2.One - axis;
        rect.AnchorMax = Vector2.Max(rect.AnchorMax, axis);
    }
}
