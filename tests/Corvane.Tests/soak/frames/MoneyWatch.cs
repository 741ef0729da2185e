/*
 * Matches the client's Costly requests to the player's presses. The game's Acting event opens an
 * allowance, Stepped triggers the check, and Ambush passes server frames to Read. A breach throws
 * ClientFault, which Ambush does not excuse as a tour's own failure.
 */
using static Corvane.PokerEvents;

namespace Corvane.Tests.Soaking;

/// <summary>Holds the client to one money request for each tap or key, soon after it.</summary>
sealed class MoneyWatch
{
    const double PromptSeconds = 3;

    public static readonly HashSet<string> Costly =
    [
        ActionBet, ActionRaise, ActionCall, ActionAllin, ActionCheck, ActionFold, ConfirmHand, CreditChips, ReBuy, AddOn,
        TournamentReSpinUp, JoinTable, JoinSpinUp, JoinMtt, JoinTournament, WithdrawTournament, TakeSeat, ClubJoinTable,
        ClubDeposit, ClubWithdraw, ClubCancelTransaction, BuyChipsCashFree, WithdrawAmount, RedeemBonus,
    ];

    readonly Game game;
    /// <summary>
    /// Negative infinity means that no press is left to spend. After a press at 10.0 a request at
    /// 12.5 passes and resets this, so another at 12.6 throws.
    /// </summary>
    double askedAt = double.NegativeInfinity;
    int seen;
    bool isTopUpUnanswered, isTopUpPutOff;

    public MoneyWatch(Game game)
    {
        (this.game, seen) = (game, game.Server.Requests.Count);
        game.Acting += () =>
        {
            // Requests already sent are judged by the earlier press, before the new time could
            // excuse them.
            Check();
            askedAt = game.Engine.Time;
        };
        game.Stepped += Check;
    }

    /// <summary>A top-up that the server's answer has put off is owed one more request.</summary>
    public void Read(Json frame)
    {
        // Registers a top-up just sent as unanswered before its answer is looked at.
        Check();
        if (frame["channel"].Text == CreditChips && isTopUpUnanswered)
            (isTopUpUnanswered, isTopUpPutOff) = (false, frame.Code == 419);
    }

    void Check()
    {
        while (seen < game.Server.Requests.Count)
        {
            var request = game.Server.Requests[seen++];
            var channel = request["channel"].Text;
            if (!Costly.Contains(channel))
                continue;

            // Tested first, so that the owed repeat does not use up a press.
            if (channel == CreditChips && isTopUpPutOff)
                isTopUpPutOff = false;
            else if (game.Engine.Time - askedAt <= PromptSeconds)
                askedAt = double.NegativeInfinity;
            else
                throw new ClientFault($"Nobody asked for {channel} {request["body"]}.");

            isTopUpUnanswered |= channel == CreditChips;
            if (request["body"]["nAmount"].Decimal < 0)
                throw new ClientFault($"A negative amount went out: {channel} {request["body"]}.");
        }
    }
}

/// <summary>Something that the client must never do, whatever it is sent.</summary>
sealed class ClientFault(string message) : Exception(message);
