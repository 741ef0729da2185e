/*
 * Plays one seat at a Hold'em or Omaha table and checks the screen against the server. Dealer is
 * the server's side and Ui the screen's, and each is null when there is no such table. Act and
 * TryArm go by the screen alone, while Compare holds the two sides against each other. Act needs a
 * shown table, and Compare needs both.
 */
using Corvane.Gameplay;
using Corvane.Sandbox;

namespace Corvane.Tests.Soaking;

/// <summary>A seat at one of the Hold'em or Omaha tables of those names.</summary>
class HoldemSitting(Game game, Random random, params string[] names) : Sitting(game, random)
{
    public override bool IsDue => Dealer?.Turn?.Player is { IsBot: false };

    public override bool IsOffered => Ui is { } ui && CanReach(ui.playerActionBtns.Fold);

    public override string Street => $"hand {Dealer?.Round} {Dealer?.Hand?.Street}";

    protected override IEnumerable<TableScreen?> Candidates => [Table_UI.Instance];

    protected HoldemTable? Dealer => Table as HoldemTable;

    Table_UI? Ui => Shown as Table_UI;

    TableSession Session => new(Game, Ui) { Frame = RoughVisit.Frame };

    public override void Join() => TableSession.Join(Game, AnyOf(names));

    public override void Act()
    {
        // A roll of 0 or 1 folds, unless a free check is there to take, and 9 raises if it can.
        // Every other case checks or calls.
        var (panel, roll) = (Ui!.playerActionBtns, Random.Next(10));
        if (roll < 2 && panel.CheckOrCall.Text != "CHECK")
        {
            Game.Tap(panel.Fold);
        }
        else if (roll == 9 && panel.BetOrRaise is { Active: true, Text: not "ALL IN" })
        {
            // The confirming button is looked for only once the bar is open; if neither can be
            // reached, no raise is sent.
            Session.OpenRaiseBar();
            if (new[] { panel.raiseBtn, panel.betBtn }.FirstOrDefault(CanReach) is { } confirm)
                Game.Tap(confirm);
        }
        else
        {
            Game.Tap(panel.CheckOrCall);
        }
    }

    public override bool TryArm()
    {
        // The draw stands last, so it is made only while the bar is shown with nothing selected;
        // one such call in forty goes on.
        if (Ui is not { currentSelected: null, autoToggleBtn: { IsShown: true } bar } || Random.Next(40) != 0)
            return false;
        var toggle = AnyOf([.. bar.Group.Toggles]);
        if (!CanReach(toggle))
            return false;
        Game.Tap(toggle);
        return true;
    }

    public override void Compare()
    {
        var (ui, dealer) = (Ui!, Dealer!);
        Assert.Equal(dealer.Id, ui.tableId);
        // Between hands there is no turn or bet to compare, so only the seats are checked.
        if (dealer.Hand is null)
        {
            TableAgreement.CheckSeats(Session);
            return;
        }

        TableAgreement.CheckHand(Session);
        // Comparing whole lists demands exactly one icon, so a leftover second one fails too.
        Assert.Equal([dealer.Dealer!.Id], ui.players.Where(seat => seat.View.DealerIcon.IsShown).Select(seat => seat.userId));
        Assert.All(ui.players.Where(seat => seat.View.Plate.IsToAct), seat => Assert.Equal(dealer.Turn?.Player.Id, seat.userId));
        Assert.True(IsDue || !ui.playerActionBtns.IsShown, "The buttons are offered out of turn.");
        Assert.All(ui.players.Where(seat => seat.playerActionObj.IsShown), seat => Assert.True(
            Fits(seat.lastAction, dealer.Hand.Seats.SingleOrDefault(known => known.Player.Id == seat.userId)),
            $"{seat.username} is still labelled {seat.lastAction}."));
    }

    /// <summary>
    /// A seat missing from the hand fits no label. Labels other than the three named need a bet in
    /// front of the seat while someone is to act: "call" with a bet of 0 fits only when Turn is
    /// null.
    /// </summary>
    bool Fits(string label, HandSeat? seat) => seat is not null && label.ToLowerInvariant() switch
    {
        "fold" => seat.Folded,
        "check" or "all in" => !seat.Folded,
        _ => !seat.Folded && (seat.Bet > 0 || Dealer!.Turn is null),
    };
}
