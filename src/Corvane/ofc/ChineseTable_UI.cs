namespace Corvane.Gameplay;

/// <summary>The open-face table of the "Poker" scene, at which a player can buy more chips.</summary>
public sealed class ChineseTable_UI(bool isTournament = false) : ChineseTableBase(isTournament)
{
    public delegate void UpdateChips(decimal chips);

    /// <summary>Tells the scene's open-face table the stack that a top-up has led to.</summary>
    public static UpdateChips? updateChips { get; private set; }

    /// <summary>Whether the others are playing a hand without the player, whose boards must then stay.</summary>
    bool IsSittingOut => !OwnChair.isActive && PlayPlayers.Exists(chair => chair.isActive);

    /// <summary>The stack is gone: the player either buys in again or leaves.</summary>
    public void TopUpOpen(Json pData)
    {
        var (least, most) = (pData.Data["nMinimumBuyIn"].Decimal, pData.Data["nMaximumBuyIn"].Decimal);

        // Both go first, since the dialog looks for room between the settled stack and the stored maximum.
        if (!IsSittingOut)
            ResetTable();
        Prefs.MaximumBuyIn.Value = most;
        topupUi.CloseAction = LeaveTable;
        OpenTopup();
        topupUi.SliderValueSet(least, most);
    }

    public void TopUpUpenUpdateChips(decimal chips)
    {
        if (OwnChair.IsMe)
            SetStack(OwnChair, chips);
        else
            StandingStack = chips;
    }

    protected override void OnStart()
    {
        base.OnStart();
        updateChips = TopUpUpenUpdateChips;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (updateChips?.Target == this)
            updateChips = null;
    }

    protected override void AddTopUpListener() => this.Listen(PokerEvents.ResTopUp, TopUpOpen);

    protected override void OnShowdown() => topupUi.TopupQueue();
}
