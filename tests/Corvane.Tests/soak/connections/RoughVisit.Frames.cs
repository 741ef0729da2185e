namespace Corvane.Tests.Soaking;

sealed partial class RoughVisit
{
    static readonly HashSet<string> Moves =
    [
        PokerEvents.ActionFold, PokerEvents.ActionCheck, PokerEvents.ActionCall, PokerEvents.ActionBet, PokerEvents.ActionRaise,
        PokerEvents.ActionAllin, PokerEvents.ConfirmHand,
    ];

    static readonly HashSet<string> Purchases =
        [PokerEvents.CreditChips, PokerEvents.ReBuy, PokerEvents.AddOn, PokerEvents.TournamentReSpinUp];

    // The street for which a pre-action has been armed and not yet sent.
    string? armedFor;

    // When the screen has to offer the turn that was announced last, if that is the player's.
    (double From, double To) turnOffered;

    /// <summary>Goes through the frames since the last call: every move needs a decision of its own.</summary>
    /// <param name="isTapped">Whether the player has just tapped for one move.</param>
    void Read(bool isTapped = false)
    {
        foreach (var channel in Server.Requests.Select(request => request["channel"].Text))
        {
            Note($"-> {channel}");
            if (!Moves.Contains(channel) && !Purchases.Contains(channel))
                continue;
            Assert.True(isTapped || armedFor == sitting.Street, $"Nobody asked for {channel} in {sitting.Street}.");
            Count(channel);
            (isTapped, armedFor) = (false, null);
        }

        foreach (var frame in Server.Responses)
            Hear(frame["channel"].Text, frame);
        Server.ClearRecord();
        game.LogLines.Clear();
    }

    void Hear(string channel, Json frame)
    {
        var isMine = frame.Data["iUserId"].Text == game.Account.Id;
        Note($"<- {channel} {(frame.IsOk ? frame.Data["sAction"].Text : frame.Message)}{(isMine ? " (own)" : "")}");
        if (channel == PokerEvents.GameRefresh && frame.IsOk)
        {
            (isStale, trustedFrom) = (false, Now + (sitting.Table?.Host.LoadingSeconds ?? 0) + 1.5);
        }
        else if (channel == PokerEvents.ResPlayerTurn)
        {
            // The client's timer runs a tenth faster than the server's.
            turnOffered = isMine ? (Now + 3, Now + frame.Data["ttl"].Double / 1000 * 0.9 - 1) : default;
        }
        else if (Moves.Contains(channel) && IsTrusted)
        {
            Assert.True(frame.IsOk, $"{channel} was refused: {frame.Message}");
            Count(AcceptedMoves);
        }
    }
}
