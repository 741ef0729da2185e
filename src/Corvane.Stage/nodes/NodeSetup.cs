namespace Corvane.Stage;

/// <summary>Chainable setters, so that a view can be one nested declaration.</summary>
public static class NodeSetup
{
    extension<T>(T node) where T : Node
    {
        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        public T With(Component component) => node.Set(self => self.Attach(component));

        /// <summary>Hangs it on a point or edge of its parent by its own matching point, moved by x and y (upwards).</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            node.Set(self =>
                (self.Anchor, self.Pivot, self.Position) = (anchor, (anchor.Min + anchor.Max) / 2, new Vector2(x, y)));

        /// <summary>Puts its centre x and y (upwards) from its parent's centre.</summary>
        public T At(float x, float y) => node.At(Anchor.Center, x, y);

        public T Sized(float? width, float? height) => node.Set(self => (self.Width, self.Height) = (width, height));

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => node.Set(self => self.Width = width);

        public T Tall(float height) => node.Set(self => self.Height = height);

        public T Grown(float share = 1) => node.Set(self => self.Grow = share);

        /// <summary>Keeps its own size across a stack, and sits as given.</summary>
        public T Aligned(Align align) => node.Set(self => self.AlignSelf = align);

        public T Padded(Edges edges) => node.Set(self => self.Padding = edges);

        public T Margined(Edges edges) => node.Set(self => self.Margin = edges);

        public T Turned(float degrees) => node.Set(self => self.Rotation = degrees);

        public T Named(string name) => node.Set(self => self.Name = name);

        public T Inactive() => node.Set(self => self.Active = false);

        public T Set(Action<T> setUp)
        {
            setUp(node);
            return node;
        }
    }

    extension<T>(T box) where T : Box
    {
        public T Filled(Brush fill) => box.Set(self => self.Fill = fill);

        public T Filled(Brush fill, float radius) => box.Set(self => (self.Fill, self.Radius) = (fill, radius));
    }

    extension<T>(T stack) where T : Stack
    {
        /// <summary>Sets where its children sit along it.</summary>
        public T Justified(Align align) => stack.Set(self => self.Justify = align);

        public T Spaced(float gap) => stack.Set(self => self.Gap = gap);
    }
}
