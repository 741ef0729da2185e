namespace Corvane.Stage;

/// <summary>Tweens of a node. They end with it, and each replaces the one before it on the same property.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Tweens <see cref="Node.Position"/>.</summary>
        public Tween MoveTo(Vector2 position, double seconds) => node.Move(() => position, seconds);

        /// <summary>Brings its centre onto another node's, wherever the two are in the tree.</summary>
        public Tween FlyTo(Node target, double seconds) => node.Move(() => node.PositionFor(target.WorldCenter), seconds);

        public Tween ScaleTo(Vector2 scale, double seconds) =>
            node.Drive(nameof(Node.Scale), seconds, () => node.Scale, () => scale, value => node.Scale = value);

        public Tween ScaleTo(float scale, double seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween RotateTo(float degrees, double seconds) =>
            node.Drive(nameof(Node.Rotation), seconds, () => node.Rotation, degrees, value => node.Rotation = value);

        public Tween FadeTo(float alpha, double seconds) =>
            node.Drive(nameof(Node.Alpha), seconds, () => node.Alpha, alpha, value => node.Alpha = value);

        /// <summary>Tweens any other number of the node, under a name of the caller's choosing.</summary>
        public Tween Drive(string property, double seconds, Func<float> from, float to, Action<float> set) =>
            node.Drive(property, seconds, () => new Vector2(from(), 0), () => new Vector2(to, 0), value => set(value.X));

        /// <summary>Cancels its tweens of one property, or all of them, where they stand.</summary>
        public void StopTweens(string? property = null)
        {
            foreach (var tween in node.Life.Owned<Tween>())
            {
                if (property is null || tween.Property == property)
                    tween.Cancel();
            }
        }

        Tween Move(Func<Vector2> to, double seconds) =>
            node.Drive(nameof(Node.Position), seconds, () => node.Position, to, value => node.Position = value);

        Tween Drive(string property, double seconds, Func<Vector2> from, Func<Vector2> to, Action<Vector2> set)
        {
            node.StopTweens(property);
            return new Tween(node.Life, seconds, Begin) { Property = property };

            (Action<float>, float) Begin()
            {
                var (start, end) = (from(), to());
                return (share => set(Vector2.Lerp(start, end, share)), Vector2.Distance(start, end));
            }
        }
    }
}
