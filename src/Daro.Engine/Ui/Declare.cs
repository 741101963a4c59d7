using System.Diagnostics.CodeAnalysis;

namespace Daro.Engine.Ui;

/// <summary>Chainable settings, so that a tree of UI can be declared in one expression.</summary>
public static class Declare
{
    extension<T>(T node)
        where T : UiNode
    {
        public T Named(string name) => node.Set(n => n.Name = name);

        /// <summary>Hands the node to whoever will drive it.</summary>
        public T Ref([NotNull] out T? reference) => reference = node;

        public T Set(Action<T> setUp)
        {
            setUp(node);
            return node;
        }

        public T With(Component component) => node.Set(n => n.Add(component));

        /// <summary>Adds children; a null is skipped, so a part can be left out in place.</summary>
        public T Holding(params IEnumerable<UiNode?> children)
        {
            foreach (var child in children)
                if (child is not null)
                    node.AddChild(child);
            return node;
        }

        /// <summary>Destroys the children and holds these instead.</summary>
        public T Refill(params IEnumerable<UiNode?> children)
        {
            node.DestroyChildren();
            return node.Holding(children);
        }

        public T Hidden(bool hidden = true) => node.Set(n => n.Active = !hidden);

        public T Width(float width) => node.Set(n => n.Width = width);

        public T Height(float height) => node.Set(n => n.Height = height);

        public T Size(float width, float height) => node.Width(width).Height(height);

        public T Size(float side) => node.Size(side, side);

        public T MinWidth(float width) => node.Set(n => n.MinWidth = width);

        public T MaxWidth(float width) => node.Set(n => n.MaxWidth = width);

        public T MinHeight(float height) => node.Set(n => n.MinHeight = height);

        public T MaxHeight(float height) => node.Set(n => n.MaxHeight = height);

        /// <summary>Takes the room that is left in its row or column.</summary>
        public T Flex(float share = 1) => node.Set(n => n.Flex = share);

        public T AlignSelf(Align align) => node.Set(n => n.AlignSelf = align);

        public T Padding(float all) => node.Set(n => n.Padding = all);

        public T Padding(float horizontal, float vertical) => node.Set(n => n.Padding = new(horizontal, vertical));

        public T Padding(float left, float top, float right, float bottom) =>
            node.Set(n => n.Padding = new(left, top, right, bottom));

        public T Gap(float gap) => node.Reflow(flow => flow with { Gap = gap });

        /// <summary>Where the children of a row or column lie along it.</summary>
        public T Along(Align align) => node.Reflow(flow => flow with { Along = align });

        /// <summary>Where the children of a row or column lie across it.</summary>
        public T Across(Align align) => node.Reflow(flow => flow with { Across = align });

        /// <summary>Floats at a point of its parent, with that same point as its pivot, moved right and up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (anchor, anchor, anchor);
            (node.Floats, node.AnchoredPosition) = (true, new Vector2(x, y));
            return node;
        }

        /// <summary>Floats with its middle at a point of its parent, so that it scales and turns in place.</summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0) => node.At(anchor, x, y).Pivot(Anchor.Center);

        public T Pivot(Vector2 pivot) => node.Set(n => n.Pivot = pivot);

        /// <summary>Floats over the whole of its parent.</summary>
        public T Cover(Insets margin = default) => node.Stretch().Set(n => (n.Floats, n.Margin) = (true, margin));

        /// <summary>Fills a stack, which still makes room for it.</summary>
        public T Stretch() => node.Set(n => (n.AnchorMin, n.AnchorMax) = (Vector2.Zero, Vector2.One));

        public T Clipped(float radius = 0) => node.Set(n => n.ClipRadius = radius);

        private T Reflow(Func<FlowLayout, FlowLayout> change) =>
            node.Layout is FlowLayout flow
                ? node.Set(n => n.Layout = change(flow))
                : throw new InvalidOperationException($"{node.Name} is not a row, a column or a grid.");
    }
}
