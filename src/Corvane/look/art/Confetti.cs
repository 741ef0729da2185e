namespace Corvane.Look;

/// <summary>Scraps of paper that burst from a point, flutter down and are gone.</summary>
sealed class Confetti : Node
{
    const int Count = 64;
    const float Seconds = 3.2f, Drag = 2.6f, FallSpeed = 300;

    static readonly Color[] Colors = [Theme.Gold, Theme.Accent, Theme.Text, Theme.BadText, Theme.Info, Theme.Good];

    /// <param name="origin">From the node's centre, y upwards.</param>
    public void Throw(Vector2 origin)
    {
        Clear();
        var random = Engine.Current.Random;
        var scraps = Enumerable.Range(0, Count).Select(index => (
            Node: Add(new Box { Fill = Colors[index % Colors.Length], Radius = 3, Alpha = 0 }
                .At(0, 0).Sized(14 + index % 3 * 5, 26)),
            Reach: Shape.Direction(180 + (random.NextSingle() - 0.5f) * 230) * (200 + random.NextSingle() * 560),
            Spin: (random.NextSingle() - 0.5f) * 900)).ToList();
        this.Drive(nameof(Confetti), Seconds, () => 0, Seconds, Pose).Eased(Ease.Linear).Then(Clear);

        void Pose(float time)
        {
            // Air brakes the throw, and the fall gathers speed as it does.
            var thrown = 1 - MathF.Exp(-Drag * time);
            foreach (var (node, reach, spin) in scraps)
            {
                var drift = new Vector2(MathF.Sin(time * 4 + spin) * 22 * thrown, -FallSpeed * (time - thrown / Drag));
                (node.Position, node.Rotation) = (origin + reach * thrown + drift, spin * time);
                node.Scale = new Vector2(1, 0.25f + 0.75f * MathF.Abs(MathF.Cos(time * spin / 60)));
                node.Alpha = Math.Clamp(Math.Min(time * 10, Seconds - time), 0, 1);
            }
        }
    }
}
