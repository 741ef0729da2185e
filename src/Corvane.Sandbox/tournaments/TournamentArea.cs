/*
 * Connects client requests and a console command to the tournaments that a Programme holds.
 * Requests from the lists name a tournament by id and go through OnNamed and Named; requests from
 * a table find the tournament as the host of that table, through OnAnswer and Seated. The type
 * argument of these helpers decides which kind of tournament a channel accepts, and any other kind
 * is refused with a 404. The rules of joining, answering and cancelling stay in the tournament
 * classes, so the handlers mostly translate between JSON and method calls.
 */
namespace Corvane.Sandbox;

/// <summary>The channels that list, describe and join tournaments, and that answer their offers.</summary>
public sealed class TournamentArea : Area
{
    readonly Programme programme;

    public TournamentArea(SandboxServer server) : base(server)
    {
        programme = new Programme(server);
        // An empty eType lets both kinds through. The account is passed on because the record
        // includes the reader's own entry.
        On("prototypes/listTournament", request => Ok(List()
            .Where(tournament => request.Text("eType") is "" || request.Text("eType") == tournament.Type)
            .ToJson(tournament => tournament.Describe(request.Account))));

        OnNamed<Tournament>("getTournament", (tournament, account) => tournament.Describe(account));
        OnNamed<Tournament>("listTournamentMembers", (tournament, _) =>
            tournament.Entrants.ToJson(entrant => entrant.Describe()));
        OnNamed<Tournament>("getTournamentBlindStructure", (tournament, _) =>
            tournament.Terms.Levels.ToJson(level => level.Describe()));
        OnNamed<Tournament>("getTournamentPrizeStructure", (tournament, _) => tournament.DescribePrizes());
        OnNamed<Tournament>("getTournamentTables", (tournament, _) => tournament.DescribeTables());
        OnNamed<MultiTable>("getTournamentWinningStructure", (_, _) => new JsonObject
        {
            ["oWinning"] = new JsonObject { ["oWinningRatio"] = MultiTable.DescribePayouts() },
        });
        // The result of Register travels in the reply, whereas the withdraw and observe channels
        // below answer with a bare Ok.
        OnNamed<MultiTable>("joinMTT", (mtt, account) => new JsonObject { ["bAllowedEnter"] = mtt.Register(account) });
        OnNamed<MultiTable>("withdrawTournament", (mtt, account) => mtt.Withdraw(account));
        OnNamed<MultiTable>("observeTournament", (mtt, account) => mtt.Observe(account));
        OnNamed<SpinUp>("joinSpinUp", (game, account) => game.Join(account));

        // This reply tells the client whether to dismiss its pop-up; the two offers below only
        // confirm receipt, hence Done.
        OnAnswer<SpinUp>("game/tournamentReSpinUp", "bWantReSpin", (game, player, wanted) =>
            Ok(new JsonObject { ["bDismissPopUp"] = game.AnswerReSpin(player, wanted) }));
        OnAnswer<MultiTable>("game/reBuy", "bWantReBuy", (mtt, player, wanted) => Done(() => mtt.AnswerReBuy(player, wanted)));
        OnAnswer<MultiTable>("game/addOn", "bWantAddOn", (mtt, player, wanted) => Done(() => mtt.AnswerAddOn(player, wanted)));
        On("game/getLevelTimeout", SendLevel);
        OnCommand("tournament start|addon|break|switch|cancel", "hurry along the tournament that the player is in", Direct);
    }

    /// <summary>The list as a client would get it now.</summary>
    public IReadOnlyList<Tournament> List() => programme.Renew();

    /// <summary>The tournament of a kind that a person is in, or else was in last.</summary>
    public T? TournamentOf<T>(Account account) where T : Tournament => programme.All.OfType<T>()
        .Where(tournament => tournament.EntrantOf(account) is not null)
        .OrderBy(tournament => !tournament.IsOver && tournament.EntrantOf(account)!.Rank is null)
        .LastOrDefault();

    /// <summary>
    /// Runs the action first, so a Refusal thrown inside it prevents the Ok.
    /// </summary>
    static Reply Done(Action act)
    {
        act();
        return Ok();
    }

    /// <summary>
    /// For handlers that produce JSON. Named runs before the handler, which therefore never sees a
    /// missing tournament.
    /// </summary>
    void OnNamed<T>(string name, Func<T, Account, JsonNode> describe) where T : Tournament =>
        On($"prototypes/{name}", request => Ok(describe(Named<T>(request), request.Account)));

    /// <summary>
    /// For handlers that return nothing; the compiler picks between the two overloads by whether
    /// the lambda yields a value.
    /// </summary>
    void OnNamed<T>(string name, Action<T, Account> act) where T : Tournament =>
        On($"prototypes/{name}", request => Done(() => act(Named<T>(request), request.Account)));

    void OnAnswer<T>(string channel, string flag, Func<T, Player, bool, Reply> answer) where T : Tournament =>
        On(channel, request =>
        {
            var (tournament, _, player) = Seated<T>(request);
            return answer(tournament, player, request.Flag(flag));
        });

    T Named<T>(Request request) where T : Tournament
    {
        // Renewed before the search, so that the lookup works on the current spin-ups. An id that
        // belongs to another kind than T fails just like an unknown one.
        programme.RenewSpinUps();
        return programme.All.OfType<T>().FirstOrDefault(tournament => tournament.Id == request.Text("iTournamentId"))
            ?? throw new Refusal(404, "This tournament is no longer listed");
    }

    (T Tournament, Table Table, Player Player) Seated<T>(Request request) where T : Tournament
    {
        // The tournament comes from the table's host and not from an id in the request. The cast
        // gives null for a table hosted by anything other than a T, which becomes the 404.
        var (table, player) = Server.Area<TableArea>().Find<Table>(request);
        return (table.Host as T ?? throw new Refusal(404, "This table is not part of such a tournament"), table, player);
    }

    /// <summary>
    /// The level goes out twice: as the push that clients also get when blinds rise, and as the
    /// reply to this request.
    /// </summary>
    Reply SendLevel(Request request)
    {
        var (tournament, table, player) = Seated<Tournament>(request);
        table.PushTo(player, "resLevelUp", tournament.DescribeLevel());
        return Ok(tournament.DescribeLevel());
    }

    /// <summary>
    /// The command names no player, so it takes the first account whose latest multi-table
    /// tournament is not over.
    /// </summary>
    void Direct(string order)
    {
        var account = Server.Accounts.All.FirstOrDefault(account => TournamentOf<MultiTable>(account) is { IsOver: false })
            ?? throw new Refusal(404, "Register for a multi-table tournament first.");
        var mtt = TournamentOf<MultiTable>(account)!;
        // The order is only looked up here and run afterwards, so an unknown word is refused
        // before anything happens, and the line is printed only once the action has succeeded.
        Action act = order switch
        {
            "start" => mtt.Start,
            "addon" => mtt.CallAddOn,
            "break" => mtt.CallBreak,
            "switch" => () => mtt.CallSwitch(mtt.EntrantOf(account)!.Player),
            "cancel" => mtt.Cancel,
            _ => throw new Refusal(404, "Choose start, addon, break, switch or cancel."),
        };
        act();
        Server.Print($"{mtt.Terms.Name}: {order}.");
    }
}
