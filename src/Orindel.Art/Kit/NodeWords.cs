using Orindel.Art.Kit.Looks;
using Orindel.Engine.Drawing;
using Orindel.Engine.Layout;
using Orindel.Engine.Nodes;
using Orindel.Engine.Text;

namespace Orindel.Art.Kit;

/// <summary>What can be said about any node of a template. Each word returns the node.</summary>
public static class NodeWords
{
    extension(Node node)
    {
        private LayoutItem Item => node.GetOrAdd<LayoutItem>();

        public Node Named(string name) => node.Do(_ => node.Name = name);

        public Node Hidden() => node.Do(_ => node.Active = false);

        public Node Do(Action<Node> change)
        {
            change(node);
            return node;
        }

        public Node As(out Node self) => self = node;

        /// <summary>Hands out the first such component on the node or below it.</summary>
        public Node As<T>(out T component)
            where T : Component
        {
            component =
                node.GetInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"'{node.Path}' holds no {typeof(T).Name}.");
            return node;
        }

        public Node Size(float side) => node.Size(side, side);

        public Node Size(float width, float height) => node.Width(width).Height(height);

        public Node Width(float width)
        {
            node.Unstretch(Axis.Horizontal);
            node.Get<LayoutItem>()?.MinWidth = 0;
            node.Width = width;
            return node;
        }

        public Node Height(float height)
        {
            node.Unstretch(Axis.Vertical);
            node.Get<LayoutItem>()?.MinHeight = 0;
            node.Height = height;
            return node;
        }

        public Node MinWidth(float width) => node.Do(_ => node.Item.MinWidth = width);

        public Node MaxWidth(float width) => node.Do(_ => node.Item.MaxWidth = width);

        public Node MinHeight(float height) => node.Do(_ => node.Item.MinHeight = height);

        public Node MaxHeight(float height) => node.Do(_ => node.Item.MaxHeight = height);

        /// <summary>Takes a share of the spare room along a row or column.</summary>
        public Node Flex(float share = 1) => node.Do(_ => (node.Item.Flex, node.Item.MinWidth) = (share, 0));

        /// <summary>In the middle of its row, unless what comes before it pushes it along.</summary>
        public Node Centred() => node.Do(_ => node.Item.Centred = true);

        /// <summary>As wide as there is room. The margin counts outside rows and columns only.</summary>
        public Node Wide(float margin = 0) => node.Stretch(Axis.Horizontal, margin);

        public Node Tall(float margin = 0) => node.Stretch(Axis.Vertical, margin);

        /// <summary>Leaves the row, column or grid and covers it; a negative margin reaches beyond it.</summary>
        public Node Cover(Insets margin = default) => node.Free().Fill(margin);

        /// <summary>Leaves the row, column or grid for a place on it, some way in from that edge.</summary>
        public Node Dock(Edge edge, float x = 0, float y = 0)
        {
            var anchor = new Vector2((int)edge % 3, (int)edge / 3) / 2;
            var (min, max) = (node.AnchorMin, node.AnchorMax);
            for (var axis = 0; axis < 2; axis++)
                if (min[axis] == max[axis] || anchor[axis] != 0.5f)
                    min[axis] = max[axis] = anchor[axis];

            (node.AnchorMin, node.AnchorMax, node.Pivot) = (min, max, anchor);
            node.AnchoredPosition = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            return node.Free();
        }

        /// <summary>Leaves the row, column or grid; its centre goes so far right of and above its parent's.</summary>
        public Node At(float x, float y) => node.Dock(Edge.Center, x, y);

        /// <summary>Moves a docked node, or one in a stack, right and up.</summary>
        public Node Offset(float x, float y) => node.Do(_ => node.AnchoredPosition += new Vector2(x, y));

        /// <summary>Takes no part in its parent's layout.</summary>
        public Node Free() => node.Do(_ => node.Item.Ignore = true);

        public Node Rotated(float degrees) => node.Do(_ => node.Rotation = degrees);

        public Node Scaled(float factor) => node.Do(_ => node.Scale = new Vector2(factor));

        public Node Faded(float alpha) => node.Do(_ => node.GetOrAdd<CanvasGroup>().Alpha = alpha);

        public Node ClickThrough() => node.Do(_ => node.GetOrAdd<CanvasGroup>().BlocksRaycasts = false);

        public Node Clipped(float radius = 0) => node.With(new ClipMask { Radius = radius });

        public Node Gap(float gap)
        {
            node.Get<LinearLayout>()?.Spacing = gap;
            node.Get<GridLayout>()?.Spacing = new Vector2(gap);
            return node;
        }

        public Node Pad(Insets padding) => node.Do(_ => node.Require<LayoutGroup>().Padding = padding);

        public Node Pad(float horizontal, float vertical) => node.Pad(new Insets(horizontal, vertical));

        /// <summary>Where the children sit along a row or column, or from left to right in a grid.</summary>
        public Node Justify(Align align)
        {
            node.Get<LinearLayout>()?.Justify = align;
            node.Get<GridLayout>()?.Justify = align;
            return node;
        }

        /// <summary>Where the children sit across a row or column.</summary>
        public Node AlignItems(Align align) => node.Do(_ => node.Require<LinearLayout>().Align = align);

        /// <summary>Puts a sprite behind the children, or in place of the one that is there.</summary>
        public Node On(Sprite sprite) => node.Do(_ => (node.Get<Image>() ?? node.Attach(new Image())).Sprite = sprite);

        /// <summary>Says what the children lie on, so that texts, icons and wells take the colours for it.</summary>
        public Node OnLight(bool isLight = true) => node.Do(_ => node.GetOrAdd<Ground>().IsLight = isLight);

        public Node OnDark() => node.OnLight(false);

        /// <summary>Gives a text, icon or white shape this colour, whatever it lies on.</summary>
        public Node Tint(Color color)
        {
            node.Get<LightLook>()?.Remove();
            if (node.Get<Label>() is { } label)
                label.Style = label.Style with
                {
                    Color = color,
                    Shadow = color == Palette.Ink || color == Palette.Muted ? null : label.Style.Shadow,
                };
            else
                node.Require<Graphic>().Color = color;
            return node;
        }

        /// <summary>Turns clockwise for ever, a pixel of its rim at a time.</summary>
        public Node Spinning(float degreesPerSecond = 20) =>
            node.With(
                new Idle(seconds =>
                {
                    var step = 360 / (MathF.PI * Idle.PixelsAcross(node));
                    node.Rotation = -Idle.Snap(seconds * degreesPerSecond % 360, step);
                })
            );

        /// <summary>Swells and shrinks for ever, to ask for attention, a pixel at a time.</summary>
        public Node Pulsing(float amount = 0.06f, float period = 1.2f) =>
            node.With(
                new Idle(seconds =>
                {
                    var swell = amount * (1 - float.CosPi(2 * seconds / period)) / 2;
                    node.Scale = new Vector2(1 + Idle.Snap(swell, 1 / Idle.PixelsAcross(node)));
                })
            );

        /// <summary>Scales the node down where it would run past its parent's sides, keeping a margin to them.</summary>
        public Node FitsWidth(float margin = 0) => node.With(new WidthFit(margin));

        /// <summary>Gives the texts below one size, the smallest that any of them needs to fit.</summary>
        public Node OneTextSize() => node.With(new OneTextSize());

        /// <summary>Recolours the node if it turns out to lie on light ground.</summary>
        internal Node WhenOnLight(Action<Node> recolor) => node.With(new LightLook(() => recolor(node)));

        private Node Stretch(Axis axis, float margin)
        {
            var i = (int)axis;
            var (min, max, delta, position) = (node.AnchorMin, node.AnchorMax, node.SizeDelta, node.AnchoredPosition);
            (min[i], max[i], delta[i], position[i]) = (0, 1, -2 * margin, margin * (1 - 2 * node.Pivot[i]));
            (node.AnchorMin, node.AnchorMax) = (min, max);
            (node.SizeDelta, node.AnchoredPosition) = (delta, position);
            return node;
        }

        private void Unstretch(Axis axis)
        {
            var (i, min, max) = ((int)axis, node.AnchorMin, node.AnchorMax);
            if (min[i] != max[i])
                min[i] = max[i] = node.Pivot[i];
            (node.AnchorMin, node.AnchorMax) = (min, max);
        }
    }
}
