namespace Corvane.Bench;

/// <summary>
/// Painting the whole window's pixels again at a full nine-seat table, 1080 × 1920, its art already drawn, as whenever
/// the window is uncovered. It ends when the pixels are in the client's memory: handing them to the window system, which
/// the player also waits for, is not in it, nor is anything that system does with them.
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
