/*
 * Enters one of the tournaments of type T that are open for late registration, then lets the
 * inherited sitting play it. Join has to run first, since it sets the tournament that IsOver
 * reads. TryBuy and Compare work on the tournament view instead, one to accept offers, the other
 * to check what is shown.
 */
using Corvane.Gameplay;
using Corvane.Sandbox;
using Corvane.UI;

namespace Corvane.Tests.Soaking;

/// <summary>An entry in a tournament that is under way, or starts as soon as its seats are taken.</summary>
sealed class TournamentSitting<T>(Game game, Random random) : HoldemSitting(game, random) where T : Tournament
{
    T tournament = null!;

    public override bool IsOver => tournament.IsOver || tournament.EntrantOf(Game.Account) is { Rank: not null };

    public override void Join()
    {
        var open = Game.Sandbox.Area<TournamentArea>().List().OfType<T>().Where(listed => listed.Phase == Phase.LateRegistration);
        var session = new TournamentSession(Game);
        tournament = session.Enter<T>(
            AnyOf([.. open]).Terms.Name, typeof(T) == typeof(SpinUp) ? EntryAction.Register : EntryAction.LateRegistration);
    }

    public override bool TryBuy()
    {
        if (Shown is null)
            return false;
        var view = TournamentManager.Instance.View;
        // The draw comes last, so it is made only when an offer can be reached; one draw in ten
        // then takes the first such offer.
        if (new[] { view.ReBuy, view.AddOn, view.ReSpin }.FirstOrDefault(CanReach) is not { } offer || Random.Next(10) != 0)
            return false;
        Game.Tap(offer);
        return true;
    }

    public override void Compare()
    {
        base.Compare();
        if (Dealer!.Hand is null)
            return;
        var view = TournamentManager.Instance.View;
        Node[] betweenHands = [view.waitingPlayerObj, view.waitingMttObj, view.mttRebuyObj, view.mttAddOnObj, view.mttBreakObj];
        Assert.Empty(betweenHands.SelectMany(Driver.TextsIn));
    }
}
