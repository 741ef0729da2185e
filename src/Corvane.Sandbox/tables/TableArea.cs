namespace Corvane.Sandbox;

/// <summary>Lists and opens tables, and routes the requests that every game's table shares.</summary>
public sealed class TableArea : Area
{
    readonly Dictionary<string, Func<TableRules, TableHost, Table>> games = [];
    readonly List<Table> tables = [];

    public TableArea(SandboxServer server) : base(server)
    {
        On("prototypes/listTable", List);
        On("prototypes/joinTable", JoinListed);
        AtTable("game/refresh", (table, player, _) => table.Show(player));
        AtTable("game/standup", (table, player, _) => table.Host.StandUp(table, player));
        AtTable("game/takeSeat", (table, player, request) => table.Host.TakeSeat(table, player, request.Int("nSeat")));
        AtTable("game/creditChips", (table, player, request) => table.Host.TopUp(table, player, request.Number("nAmount")));
        AtTable("game/leaveTable", (table, player, _) => table.Host.Leave(table, player));
        AtTable("game/leaveTournamentTable", (table, player, _) => table.Host.Leave(table, player));
    }

    /// <summary>A person has been seated at a new table, and is about to be sent its snapshot.</summary>
    public event Action<Table>? Joined;

    /// <summary>The kinds of table in the cash and practice lists.</summary>
    public List<TableRules> Listed { get; } = [];

    /// <summary>Names the class that deals a game, such as "OFC".</summary>
    public void AddGame(string pokerType, Func<TableRules, TableHost, Table> create) => games.Add(pokerType, create);

    /// <summary>Makes an empty table that requests can reach.</summary>
    public Table Create(TableRules rules, TableHost host)
    {
        var table = games[rules.PokerType](rules, host);
        tables.RemoveAll(old => old.IsClosed);
        tables.Add(table);
        return table;
    }

    /// <summary>Buys the owner of a purse in at a new table of bots; the snapshot follows the reply.</summary>
    public Table Join(TableRules rules, Purse purse)
    {
        if (purse.Balance < rules.MinimumBuyIn)
            throw new Refusal(409, $"You need at least {rules.MinimumBuyIn:0.##} chips to join this table");

        // A client shows one table, so chips left at another would be out of reach.
        foreach (var old in TablesOf(purse.Owner).Where(table => table.Host is RingGame).ToArray())
            old.Host.Leave(old, old.PlayerOf(purse.Owner)!);

        var game = new RingGame(Server, purse);
        var table = Create(rules, game);
        var player = game.Open(table);
        Joined?.Invoke(table);
        table.Show(player);
        return table;
    }

    /// <summary>The table that a person has open, or else any that they are at.</summary>
    public Table? TableOf(Account account) => TablesOf(account).MaxBy(table => table.IsShownTo(table.PlayerOf(account)!));

    /// <summary>The table that a request names and its sender there; refuses the request when there is none.</summary>
    public (T Table, Player Player) Find<T>(Request request) where T : Table =>
        TablesOf(request.Account).FirstOrDefault(table => table.Id == request.Text("iTableId")) is T found
            ? (found, found.PlayerOf(request.Account)!)
            : throw new Refusal(404, "You are no longer at this table");

    IEnumerable<Table> TablesOf(Account account) => tables.Where(table => !table.IsClosed && table.PlayerOf(account) is not null);

    void AtTable(string channel, Action<Table, Player, Request> act) => On(channel, request =>
    {
        var (table, player) = Find<Table>(request);
        act(table, player, request);
        return Ok(new JsonObject { ["iTableId"] = table.Id, ["nBalance"] = player.Stack });
    });

    Reply List(Request request)
    {
        // Clients have a single Omaha tab, which asks for "PLO".
        var wanted = request.Text("ePokerType");
        var matches = Listed.Where(rules => rules.GameType == request.Text("eGameType")
            && (wanted == "" || wanted == rules.PokerType || (wanted == "PLO" && rules.IsOmaha)));
        return Ok(new JsonObject { ["aProtoType"] = matches.ToJson(rules => rules.Describe()) });
    }

    Reply JoinListed(Request request)
    {
        if (Listed.Find(listed => listed.Id == request.Text("iProtoId")) is not { } rules)
            return Refuse(404, "This table is no longer open");

        var table = Join(rules, rules.GameType == "practice" ? request.Account.Practice : request.Account.Cash);
        return Ok(new JsonObject { ["iTableId"] = table.Id });
    }
}
