/*
 * Gathers one hand's events as JSON arrays keyed by section. HoldemTable adds actions, streets and
 * the showdown as they happen, and each passes through Add, which stamps it with the server's
 * time. LogOf later calls For, which filters a clone, so one reader's view never alters the stored
 * record.
 */
namespace Corvane.Sandbox;

/// <summary>The record of one hand, in the sections that the hand history shows.</summary>
sealed class HandLog(SandboxServer server)
{
    readonly JsonObject sections = [];

    /// <summary>A copy without the cards that were never turned over, other than the reader's own.</summary>
    public JsonObject For(Player reader)
    {
        var copy = sections.DeepClone().AsObject();
        foreach (var result in copy["showDown"]?[0]?["oData"]?["aParticipant"]?.AsArray() ?? [])
        {
            // DescribeResult leaves "hand" empty for a seat that folded or won uncontested, so an
            // empty array means the cards were not shown.
            if (result!["hand"]!.AsArray().Count == 0 && (string?)result["iUserId"] != reader.Id)
                result["aHoleCard"] = new JsonArray();
        }

        return copy;
    }

    /// <summary>
    /// The closing balance is the stack at the time of the call, so chips must be paid before this
    /// runs.
    /// </summary>
    public void AddAction(string section, string action, Player player, decimal amount) => Add(section, action, new()
    {
        ["iUserId"] = player.Id,
        ["sUserName"] = player.Name,
        ["nAmount"] = amount,
        ["oData"] = new JsonObject { ["nClosingBalance"] = player.Stack },
    });

    public void AddStreet(HoldemHand hand) => Add(hand.Street, hand.Street, new() { ["oData"] = BoardOf(hand) });

    public void AddShowdown(HoldemHand hand, JsonArray results) =>
        Add("showDown", "showDown", new() { ["oData"] = BoardOf(hand).With(new() { ["aParticipant"] = results }) });

    static JsonObject BoardOf(HoldemHand hand) => new() { ["aCommunityCard"] = hand.Board.ToJson() };

    void Add(string section, string action, JsonObject entry)
    {
        entry["sAction"] = action;
        entry["dCreatedDate"] = server.Now.ToIso();
        (sections[section] ??= new JsonArray()).AsArray().Add(entry);
    }
}
