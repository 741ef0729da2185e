/*
 * Turns the tournament's state into the JSON that clients read: the list record, the table extras,
 * the level, the prizes and the occupied tables. The figures are read off the live state at each
 * call and nothing is stored here. DescribeLevel feeds both the push to one player and the
 * announcement to whole tables, so an override changes both.
 */
namespace Corvane.Sandbox;

public abstract partial class Tournament
{
    /// <summary>The record of lists and detail pages, with the reader's own entry while they are still in.</summary>
    public virtual JsonObject Describe(Account reader) => new()
    {
        ["_id"] = Id,
        ["eType"] = Type,
        ["sName"] = Terms.Name,
        ["ePokerType"] = Terms.PokerType,
        ["sThumbnail"] = Terms.Thumbnail,
        ["oEntryFee"] = new JsonObject { ["nAmount"] = Terms.Fee },
        ["nBuyIn"] = Terms.BuyIn,
        ["nStartingChip"] = Terms.StartingChips,
        ["nBlindUp"] = Terms.LevelLength.ToMilliseconds(),
        ["nCurrentLevel"] = Clock.Level,
        ["nPlayerPerTable"] = Seats,
        ["nParticipant"] = entrants.Count,
        ["nEntries"] = entrants.Count,
        ["dRegistrationStart"] = Schedule.Opens.ToIso(),
        ["dScheduledAt"] = Schedule.Starts.ToIso(),
        ["dRegistrationEnd"] = Schedule.Closes.ToIso(),
        ["eState"] = Phase switch
        {
            Phase.Announced or Phase.Registering => "created",
            Phase.Completed => "completed",
            Phase.Canceled => "canceled",
            _ => "running",
        },
        ["oParticipantData"] = !IsOver && EntrantOf(reader) is { Rank: null } own ? own.Describe() : [],
    };

    public override JsonObject DescribeTable() => new()
    {
        ["iTournamentId"] = Id,
        ["eType"] = Type,
        ["dScheduledAt"] = Schedule.Starts.ToIso(),
    };

    /// <summary>
    /// Adds a flag that play is not on a break to what the clock reports; a subclass can change the
    /// countdown alone by overriding ClockStartsIn.
    /// </summary>
    public virtual JsonObject DescribeLevel() => Clock.Describe(ClockStartsIn).With(new() { ["isBreak"] = false });

    /// <summary>How long until play, and with it the level clock, is due to begin; null where clients show the clock
    /// standing still.</summary>
    protected virtual TimeSpan? ClockStartsIn => null;

    /// <summary>
    /// Index counts from 0 and ranks from 1, so the first prize goes out as nRank 1.
    /// </summary>
    public JsonObject DescribePrizes() => new()
    {
        ["aWinning"] = Prizes.Index().ToJson(prize => new JsonObject { ["nRank"] = prize.Index + 1, ["nAmount"] = prize.Item }),
    };

    /// <summary>
    /// Closed tables are already missing from Tables; the filter also drops open ones where nobody
    /// sits. Players come biggest stack first, not in seat order.
    /// </summary>
    public JsonArray DescribeTables() => Tables.Where(table => table.Seated.Count > 0).ToJson(table => new JsonObject
    {
        ["_id"] = table.Id,
        ["nParticipant"] = table.Seated.Count,
        ["aParticipant"] = table.Seated.OrderByDescending(player => player.Stack).ToJson(player => player.Describe()),
    });

    /// <summary>
    /// Sends one player the same message that PushLevel sends to whole tables.
    /// </summary>
    public override void CatchUp(Table table, Player player) => table.PushTo(player, "resLevelUp", DescribeLevel());
}
