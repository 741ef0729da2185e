namespace Corvane.Stage;

/// <summary>The areas of a frame that need painting, kept few and apart.</summary>
sealed class Damage
{
    const int MostAreas = 24;

    public List<Rect> Areas { get; } = [];

    public void Clear() => Areas.Clear();

    public void Add(Rect area)
    {
        for (var i = Areas.Count - 1; i >= 0; i--)
        {
            if (Areas.Count < MostAreas && Areas[i].Intersect(area).IsEmpty)
                continue;
            var merged = area.Union(Areas[i]);
            if (merged == Areas[i])
                return;

            // The merged area may now touch one that was already passed.
            Areas.RemoveAt(i);
            area = merged;
            i = Areas.Count;
        }

        Areas.Add(area);
    }
}
