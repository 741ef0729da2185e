/*
 * Plays out the end of a hand. ShowDown settles whatever an earlier showdown still owed, stores
 * the new stacks in finalStacks and starts ShowResults, which scores and pays one chair after
 * another. The next game state reaches AfterShowdown, which schedules the table reset. Both run on
 * the showdown lifetime, so EndShowdown can cancel them together and pay the rest at once.
 */
namespace Corvane.Gameplay;

public abstract partial class ChineseTableBase
{
    const float ShowdownLeadSeconds = 0.1f, ResultSeconds = 1, ResetSeconds = 1;

    // The stacks that chairs get when their turn in the showdown comes. Newer news of a stack replaces its entry.
    readonly Dictionary<string, decimal> finalStacks = [];
    Lifetime? showdown;

    public void ShowDown(Json pData)
    {
        if (!IsOurs(pData, "resShowdown Response-->"))
            return;

        // Must precede the filling of finalStacks, as it pays out and clears the old entries.
        EndShowdown();
        EndOwnTurn();
        turn?.Cancel();
        if (!awaitsSnapshot)
            this.Listen(PokerEvents.ResGameState, AfterShowdown);

        var records = pData.Data["aParticipant"].Items;
        foreach (var record in records)
            finalStacks[record["iUserId"].Text] = record["nBalance"].Decimal;
        ShowResults(records, showdown ??= Life.Branch()).Forget();
        OnShowdown();
    }

    protected virtual void OnShowdown() { }

    /// <summary>
    /// Shows the stack at once and also updates a payment still pending. If 500 is pending and a
    /// top-up makes it 700, the showdown later sets 700 and not the outdated 500.
    /// </summary>
    protected void SetStack(Player_chinese chair, decimal stack)
    {
        chair.SetChips(stack);
        if (finalStacks.ContainsKey(chair.userId))
            finalStacks[chair.userId] = stack;
    }

    /// <summary>
    /// Negative points bring their own sign and 0 gets none: 3 becomes "+3", -3 stays "-3".
    /// </summary>
    static string Signed(Json points) => points.Int > 0 ? $"+{points.Text}" : points.Text;

    static void ShowScore(Player_chinese chair, Json hand)
    {
        chair.cardShatteredImage.Active = hand["isFoul"].Bool;
        foreach (var place in chair.tableCards.RowPlaces)
            place.MakeRoomForResult();
        // Zip pairs by position, so cardsPointsTxt must run top, middle, bottom. A row worth 0
        // points shows its description alone.
        foreach (var (tag, row) in chair.cardsPointsTxt.Zip([hand["topHand"], hand["middleHand"], hand["bottomHand"]]))
        {
            tag.Text = $"{row["rankDescription"].Text} {(row["point"].Int == 0 ? "" : Signed(row["point"]))}";
            tag.ColorBy(row["point"].Int);
        }

        chair.totalScoreTxt.Text = Signed(hand["score"]);
        chair.totalScoreTxt.ColorBy(hand["score"].Int);
    }

    /// <summary>
    /// With three seated records the scores appear after about 0.1, 1.1 and 2.1 seconds, each paid
    /// a second later. Records without a chair take no time.
    /// </summary>
    async Task ShowResults(IReadOnlyList<Json> records, Lifetime life)
    {
        await life.Delay(ShowdownLeadSeconds);
        StopTimers();
        foreach (var record in records)
        {
            if (ChairOf(record) is not { } chair)
                continue;

            ShowScore(chair, record["hand"]);
            await life.Delay(ResultSeconds);
            // The chair may have changed hands during the wait. Removing the entry ensures that a
            // stack is paid once.
            if (ChairOf(record) != chair || !finalStacks.Remove(chair.userId, out var stack))
                continue;

            TableSoundManager.Instance.PlaySound(TableSound.winning);
            chair.AddChips(record["aStatistic"].Items.Sum(entry => entry["nAmount"].Decimal), true);
            // Sets the exact final stack after the winnings were added, whatever the chair showed
            // before.
            chair.SetChips(stack);
        }
    }

    void ShowBalances(Json data)
    {
        foreach (var record in data.Items.Where(record => record.Has("nBalance")))
        {
            if (ChairOf(record) is { } chair)
                SetStack(chair, record["nBalance"].Decimal);
        }
    }

    void Refund(Json data) => ChairOf(data)?.AddChips(data["nAmount"].Decimal, false);

    void AfterShowdown(Json message)
    {
        if (!IsOurs(message))
            return;

        StopAwaitingReset();
        // A new showdown within this second cancels the reset through EndShowdown.
        showdown!.After(ResetSeconds, ResetTable);
        MarkHand([]);
        MarkDealer(PlayPlayers, message.Data);
        ShowHint();
    }

    /// <summary>Drops the steps that are still to come, and pays at once whoever they would have paid.</summary>
    void EndShowdown()
    {
        showdown?.Cancel();
        StopAwaitingReset();
        // A chair without a pending entry keeps the chips it has.
        foreach (var chair in PlayPlayers)
            chair.SetChips(finalStacks.GetValueOrDefault(chair.userId, chair.chips));
        finalStacks.Clear();
    }

    // While a refresh is under way the channel is the refresh's, whose snapshot clears the table as well.
    void StopAwaitingReset()
    {
        if (!awaitsSnapshot)
            this.StopListening(PokerEvents.ResGameState);
    }
}
