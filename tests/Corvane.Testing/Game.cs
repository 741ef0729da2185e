namespace Corvane.Testing;

/// <summary>The whole client, without a window, on a clock that the caller drives.</summary>
public sealed partial class Game;
