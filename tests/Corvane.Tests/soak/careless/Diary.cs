namespace Corvane.Tests.Soaking;

/// <summary>The last things that a player did, for the report of a failure.</summary>
sealed class Diary
{
    const int Length = 14;

    readonly Queue<string> lines = [];

    public int Step { get; set; }

    public void Note(string what)
    {
        lines.Enqueue($"  step {Step} at {Engine.Current.Time:0.00} s: {what}");
        if (lines.Count > Length)
            lines.Dequeue();
    }

    public override string ToString() => string.Join('\n', lines);
}
