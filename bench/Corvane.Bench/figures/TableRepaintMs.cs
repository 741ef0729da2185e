namespace Corvane.Bench;

/// <summary>
/// Painting the whole window again at a full nine-seat table, 1080 × 1920, its art already drawn: what the player waits
/// for whenever the window is uncovered.
/// </summary>
sealed class TableRepaintMs() : Figure("table_repaint_ms")
{
    public override double Measure()
    {
        using var table = WarmTable.Join();
        return Median(Time(Repaint, runs: 200, warmUps: 20));

        void Repaint()
        {
            table.Game.Engine.Repaint();
            table.Game.Buffer.Draw();
        }
    }
}
