namespace Corvane.Sandbox;

/// <summary>A player known to the server: who they are, their chips, and the tables they sit at.</summary>
public sealed class Account
{
    readonly Dictionary<Type, object> data = [];

    internal Account(string id)
    {
        Id = id;
        Cash = new Purse(this, PurseKind.Cash);
        Practice = new Purse(this, PurseKind.Practice);
        Bonus = new Purse(this, PurseKind.Bonus);
    }

    public string Id { get; }
    public string UserName { get; set; } = "";
    public string Mobile { get; set; } = "";
    public string Email { get; set; } = "";
    public string Password { get; set; } = "";
    public string Avatar { get; set; } = "";
    public int VipPoints { get; set; }
    public Purse Cash { get; }
    public Purse Practice { get; }
    public Purse Bonus { get; }

    /// <summary>The tables that the player has joined and not yet left, kept by the tables themselves.</summary>
    public List<TableVisit> Tables { get; } = [];

    /// <summary>An area's own record for this player, made on first use.</summary>
    public T Data<T>() where T : new()
    {
        if (!data.TryGetValue(typeof(T), out var record))
            data[typeof(T)] = record = new T();
        return (T)record;
    }

    /// <summary>The player is no longer offered a way back to that table.</summary>
    public void ForgetTable(string tableId) => Tables.RemoveAll(visit => visit.TableId == tableId);

    /// <summary>The members of the profile reply that offer a way back to an open table.</summary>
    public JsonObject OpenTables() => new()
    {
        ["aPokerTable"] = TablesOf(TableKind.Lobby),
        ["aTournamentTable"] = TablesOf(TableKind.Tournament),
        ["aClubTable"] = TablesOf(TableKind.Club),
    };

    JsonArray TablesOf(TableKind kind) => Tables.Where(visit => visit.Kind == kind).ToJson(visit => new JsonObject
    {
        ["_id"] = visit.TableId,
        ["ePokerType"] = visit.PokerType,
        ["eType"] = visit.TournamentType,
    });
}

/// <summary>Where a table was joined from.</summary>
public enum TableKind { Lobby, Tournament, Club }

/// <summary>A table that a player can go back to.</summary>
public sealed record TableVisit(TableKind Kind, string TableId, string PokerType, string TournamentType = "");
