using Corvane.Sandbox;

namespace Corvane.Testing;

public sealed partial class Game
{
    /// <summary>The sandbox's seeded account, which is the player's unless the test registers another.</summary>
    public Account Account => Sandbox.Accounts.Seeded;

    public TableArea ServerTables => Sandbox.Area<TableArea>();

    /// <summary>The sandbox's side of the table that the player is at.</summary>
    public Table? ServerTable => ServerTables.TableOf(Account);
}
