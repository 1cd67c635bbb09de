namespace Vesk.Scene;

/// <summary>Chainable placement for builders. Each takes a node or a component and hands it back.</summary>
public static class Placement
{
    extension<T>(T widget)
        where T : IOnNode
    {
        /// <summary>Its centre, measured from the parent's centre, y up.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        /// <summary>
        /// The same point of it and of its parent, this far apart: (Top, 0, -20) hangs 20 below the top.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            Node node = widget.Node;
            node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
            node.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Its centre, measured from a point of the parent; for a badge on a corner.</summary>
        public T CenteredOn(Vector2 anchor, float x = 0, float y = 0) => widget.At(anchor, x, y).Pivoted(Anchor.Center);

        public T Pivoted(Vector2 pivot)
        {
            widget.Node.Pivot = pivot;
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>A fixed size, in place of any fitted one.</summary>
        public T Sized(float width, float height)
        {
            widget.Node.Get<ContentFitter>()?.Remove();
            widget.Node.ExtraSize = new Vector2(width, height);
            return widget;
        }

        /// <summary>A fixed width, the height still following the content.</summary>
        public T Wide(float width)
        {
            widget.Node.Get<ContentFitter>()?.FitsWidth = false;
            widget.Node.Width = width;
            return widget;
        }

        /// <summary>Fills its parent but for the margins, and stays out of the parent's row or column.</summary>
        public T Filling(Edges margins = default)
        {
            widget.Sized(0).Node.Stretch(margins);
            return widget.Floating();
        }

        /// <summary>Stays where it is put, although its parent is a row, a column or a grid.</summary>
        public T Floating()
        {
            widget.Node.GetOrAdd<LayoutElement>().IsIgnored = true;
            return widget;
        }

        public T Scaled(float scale)
        {
            widget.Node.Scale = new Vector2(scale);
            return widget;
        }

        public T Rotated(float degrees)
        {
            widget.Node.Rotation = degrees;
            return widget;
        }

        public T Named(string name)
        {
            widget.Node.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Node.Active = false;
            return widget;
        }

        /// <summary>Adds children, later ones in front.</summary>
        public T Holding(params IEnumerable<Node?> children)
        {
            foreach (Node? child in children)
            {
                child?.SetParent(widget.Node);
            }

            return widget;
        }

        public T With(Component component)
        {
            widget.Node.Add(component);
            return widget;
        }

        /// <summary>Sets what no other word of the chain does.</summary>
        public T Also(Action<T> change)
        {
            change(widget);
            return widget;
        }

        /// <summary>Draws and takes taps at an order of its own in the interface's layer.</summary>
        public T Lifted(int order) =>
            widget.With(new Canvas { OverridesSorting = true, SortingOrder = order }).With(new Raycaster());
    }

    extension<T>(T drawable)
        where T : Drawable
    {
        public T Tinted(Color color) => drawable.Also(it => it.Color = color);

        public T Faded(float alpha) => drawable.Also(it => it.Alpha = alpha);
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 alignment) => label.Also(it => it.Alignment = alignment);

        /// <summary>Shows tags as they are written; for the player's name.</summary>
        public Label Literal() => label.Also(it => it.IsRich = false);
    }

    extension<T>(T group)
        where T : LayoutGroup
    {
        public T Padded(Edges padding) => group.Also(it => it.Padding = padding);

        public T Packed(Vector2 alignment) => group.Also(it => it.Alignment = alignment);
    }
}
