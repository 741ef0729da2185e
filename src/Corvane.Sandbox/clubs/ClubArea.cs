/*
 * Sets up three clubs with their tables, and handles joining, leaving and sitting down. The clubs
 * are held here, while each player's places in them are kept with the account as Memberships. Join
 * adds a place that is not yet accepted, and a timed action accepts it later; until then
 * Memberships.Of refuses the requests that need a member. JoinTable passes the member's club purse
 * on to TableArea, and Leave has ClubChipsArea settle the chips before it drops the place.
 */
namespace Corvane.Sandbox;

/// <summary>The clubs, who belongs to them, and their tables. Every request to join is accepted after a short while.</summary>
public sealed class ClubArea : Area
{
    public const double AcceptanceSeconds = 12;

    const decimal OpeningChips = 5_000;

    readonly List<Club> clubs = [];

    public ClubArea(SandboxServer server) : base(server)
    {
        On("club/myClubs", request => Ok(PlacesOf(request, accepted: true).ToJson(member => member.Describe())));
        On("club/pendingClubs", request => Ok(PlacesOf(request, accepted: false).ToJson(DescribeRequest)));
        // Memberships.Of throws a Refusal for a player who is not an accepted member, so this
        // handler and the next two need no check of their own.
        On("club/getClub", request => Ok(Memberships.Of(request).Describe()));
        On("club/clubInfo", request => Ok(Information(Memberships.Of(request).Club)));
        On("club/listTables", request => Ok(TablesOf(Memberships.Of(request).Club)));
        On("club/joinClub", Join);
        On("club/leaveClub", Leave);
        On("club/joinTable", JoinTable);

        // The setup below already asks the server for HoldemArea, OpenFaceArea, the pictures, the
        // seeded account and the ledger, so all of these must be available when this constructor
        // runs.
        var home = Found("Royal Circle", "ROYAL1", Emblem.Crown, Tone.Violet, "MeeraK", "9000000101", members: 47);
        Offer(home, "Durbar Hall", "NLH", 6, new(5, 10), "Ks");
        Offer(home, "Peacock Room", "NLH", 9, new(10, 20, 2), "Qh");
        Offer(home, "High Table", "NLH", 3, new(50, 100), "Ad");
        Offer(home, "Sheesh Mahal", "NLO", 6, new(10, 20), "Jd");
        Offer(home, "Hawa Mahal", "PLO", 6, new(5, 10), "Ac");
        Offer(home, "Jal Mahal", "PLO", 3, new(25, 50, 5), "Th");
        home.Tables.Add(server.Area<OpenFaceArea>().RulesFor("club", "Amber Fort", 3, 10, "Kh"));

        var harbour = Found("Harbour Sharks", "SHARK7", Emblem.Anchor, Tone.Teal, "CaptainDev", "9000000102", members: 23);
        Offer(harbour, "The Jetty", "NLH", 6, new(5, 10), "Ah");
        Offer(harbour, "Deep Water", "NLO", 3, new(10, 20), "Kc");
        Offer(harbour, "Lighthouse", "PLO", 6, new(5, 10), "Qs");

        var night = Found("Midnight Aces", "NIGHT9", Emblem.Moon, Tone.Blue, "NightOwl", "9000000103", members: 11);
        Offer(night, "Last Train", "NLH", 9, new(10, 20), "As");

        // The seeded account skips the request and the wait. Its opening chips are credited as
        // fully withdrawable and Restricted stays 0, so on leaving they would reach the wallet as
        // withdrawable cash.
        var seeded = new Membership(home, server.Accounts.Seeded, server.Now) { IsAccepted = true };
        server.Accounts.Seeded.Data<Memberships>().Add(seeded);
        server.Ledger.Credit(seeded.Chips, OpeningChips, new Memo("club", "Opening balance"), OpeningChips);
    }

    public IReadOnlyList<Club> Clubs => clubs;

    static IEnumerable<Membership> PlacesOf(Request request, bool accepted) =>
        request.Account.Data<Memberships>().Where(member => member.IsAccepted == accepted);

    static JsonObject DescribeRequest(Membership member) => new()
    {
        ["iClubId"] = member.Club.Describe(),
        ["eState"] = "pending",
        ["dCreatedDate"] = member.RequestedAt.ToIso(),
    };

    /// <summary>
    /// Each of the three lists is present even when it is empty: Midnight Aces gives one table
    /// under "NLH" and empty lists for the others. An Omaha table whose type is not among the three
    /// names would appear in no list.
    /// </summary>
    static JsonObject TablesOf(Club club)
    {
        var lists = new JsonObject();
        foreach (var game in new[] { "NLH", "NLO", "PLO" })
            lists[game] = club.Tables.Where(rules => ListOf(rules) == game).ToJson(rules => rules.Describe());
        return lists;

        // The protocol has a list for each game of flop poker and none for open-face, whose tables travel in the
        // first with their type and single blind in each entry.
        static string ListOf(TableRules rules) => rules.IsOmaha ? rules.PokerType : "NLH";
    }

    JsonObject Information(Club club) => club.Describe().With(new()
    {
        ["iOwnerId"] = new JsonObject { ["sUserName"] = club.Owner, ["sMobile"] = club.Contact },
        ["nClubUsers"] = club.Members + Server.Accounts.All
            .Count(account => account.Data<Memberships>().Exists(member => member.IsAccepted && member.Club == club)),
    });

    Reply Join(Request request)
    {
        // Spaces around the code and its case do not matter: " royal1 " finds Royal Circle.
        var (places, code) = (request.Account.Data<Memberships>(), request.Text("sCode").Trim());
        if (clubs.Find(club => club.Code.Equals(code, StringComparison.OrdinalIgnoreCase)) is not { } club)
            return Refuse(404, "No club has this code.");
        // A pending place counts as well, so a player has at most one place in a club and cannot
        // start a second wait.
        if (places.Find(member => member.Club == club) is { } earlier)
            return Refuse(409, earlier.IsAccepted ? "You are already a member of this club." : "You have already asked to join.");

        var place = new Membership(club, request.Account, Server.Now);
        places.Add(place);
        Server.After(AcceptanceSeconds, () =>
        {
            // The player may have left during the wait. Places are compared by reference, so an
            // old timer cannot accept a newer request: someone who asks at 0 seconds, leaves at 5
            // and asks again at 6 is accepted at 18, not at 12.
            if (!places.Contains(place))
                return;
            place.IsAccepted = true;
            Server.Area<MessageArea>().Deliver(
                place.Chips.Owner, $"Welcome to {club.Name}",
                $"{club.Owner} has accepted your request. Deposit some chips in the club, and take a seat at one of its tables.");
        });
        return Ok(message: $"Your request has been sent to {club.Name}.");
    }

    Reply Leave(Request request)
    {
        var places = request.Account.Data<Memberships>();
        // Unlike Memberships.Of, this also finds a place that is still pending, so leaving
        // withdraws a request to join, and the timer then does nothing.
        if (places.Find(member => member.Club.Id == request.Text("iClubId")) is not { } place)
            return Refuse(404, "You are not a member of this club.");
        // Only a seat at one of this club's own tables blocks leaving; a seat elsewhere does not.
        if (Server.Area<TableArea>().TableOf(request.Account) is { } table && place.Club.Tables.Contains(table.Rules))
            return Refuse(409, "Leave the club's table first.");

        // Close must come before the removal: it cancels the pending transfers and empties the
        // club purse, which the player can no longer reach through their places afterwards.
        Server.Area<ClubChipsArea>().Close(place);
        places.Remove(place);
        return Ok();
    }

    Reply JoinTable(Request request)
    {
        foreach (var member in PlacesOf(request, accepted: true))
        {
            // Only clubs that have accepted the player are searched, so another club's table gets
            // the same 404 as an unknown one. The seat is paid for from the purse of the club that
            // owns the table.
            if (member.Club.Tables.Find(rules => rules.Id == request.Text("iProtoId")) is { } rules)
                return Ok(new JsonObject { ["iTableId"] = Server.Area<TableArea>().Join(rules, member.Chips).Id });
        }
        return Refuse(404, "This table is no longer open");
    }

    Club Found(string name, string code, Emblem emblem, Tone tone, string owner, string contact, int members)
    {
        clubs.Add(new Club(Server.NewId(), name, code, Server.Pictures.Emblem(emblem, tone), owner, contact, members));
        return clubs[^1];
    }

    void Offer(Club club, string name, string game, int seats, Blinds blinds, string card) =>
        club.Tables.Add(Server.Area<HoldemArea>().RulesFor("club", name, game, seats, blinds, card));
}
