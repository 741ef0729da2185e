namespace Corvane.Stage;

/// <summary>What a frame drew: how many things, and how many of them the frame before it had not drawn.</summary>
public readonly record struct Drawn(int Items, int New)
{
    /// <summary>
    /// Whether the frame showed another screen, as when a page opens over the whole window: most of what it drew is new.
    /// At a table in play a frame draws at most about a fifth of its things afresh, as when the cards are dealt.
    /// </summary>
    public bool IsNewScreen => New * 2 > Items;
}
