namespace Corvane.Gameplay;

/// <summary>Moves chips from the wallet to the stack at either kind of table, at once or after the hand in play.</summary>
public sealed class TopupUI() : BaseScreen(ScreenType.TopupScreen)
{
    const string Title = "Top UP", NotEnoughCash = "Not enough cash!";
    const float OpenSeconds = 0.3f, CloseSeconds = 0.1f;

    readonly TopupView view = new();
    bool awaitsReply;

    // The body of the request that the server has put off until the showdown, or "".
    string topupString = "";

    /// <summary>What the close button does in place of closing, until the dialog has gone.</summary>
    public Action? CloseAction { get; set; }

    public override bool LiesOverTables => true;

    public bool IsOpen => Node.Visible;

    /// <summary>The wallet that this table is played from, if it is one of the player's own two.</summary>
    static decimal? Wallet => Prefs.GameType.Value switch
    {
        nameof(GameMode.cash) => GS.Instance.userProfile.nChips,
        nameof(GameMode.practice) => GS.Instance.userProfile.nPracticeChips,
        _ => null,
    };

    /// <summary>
    /// What can pay for chips here: the wallet, or at a club table whatever the server allows, since no message tells a
    /// table what is left in the club.
    /// </summary>
    static decimal Purse => Prefs.GameType.Value == nameof(GameMode.club) ? decimal.MaxValue : Wallet ?? 0;

    static decimal Stack => ScreenManager.ins.chineseTableCanvas.Component<ChineseTable_UI>() is { Node.Visible: true } openFace
        ? openFace.OwnStack
        : Table_UI.Instance?.Bottom is { IsMe: true } seat ? seat.chips : Prefs.CurrentBalance.Value;

    // Rounding up must not carry the amount past the end of the range.
    decimal Amount => Math.Min(Math.Round(view.chipSlider.Value, MidpointRounding.ToEven), Math.Floor(view.chipSlider.Max));

    public override void OnActivate()
    {
        Preloader.Instance.Hide();
        if (topupString != "")
            MyDebug.LOG($"topup->{topupString}");
        var room = Prefs.MaximumBuyIn.Value - Stack;
        if (RefusalFor(room) is { } refusal)
        {
            CloseWith(refusal);
            return;
        }

        base.OnActivate();
        MyDebug.LOG($"type{Prefs.PokerType.Value}");
        MyDebug.LOG($"CurrentBal {GS.Shortest(Prefs.CurrentBalance.Value)}");
        view.topupPanel.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack);
        if (Prefs.GameType.Value == nameof(GameMode.club))
            view.ShowSource("Paid from", "Club chips");
        else
            view.ShowSource("Available balance", Wallet is { } balance ? GS.AbbreviateNumber(balance) : "–");
        SetRange(0, room);
    }

    public override void OnDeactivate()
    {
        if (Node.Visible)
            view.topupPanel.ScaleTo(0, CloseSeconds).Then(Hide);
    }

    /// <summary>Does what the close button does, if the dialog is open.</summary>
    public void Close()
    {
        if (IsOpen)
            (CloseAction ?? OnDeactivate)();
    }

    /// <summary>Opens the dialog with a close button that only closes it.</summary>
    public void CloseButtonClick()
    {
        CloseAction = null;
        OnActivate();
    }

    public void OnSliderChange() =>
        (view.chipsTxt.Text, view.Confirm.Interactable) = (GS.AbbreviateNumber(Amount), Amount > 0);

    /// <summary>Sets the range that the table takes, and closes the dialog if the wallet cannot pay its least.</summary>
    public void SliderValueSet(decimal minValue, decimal maxValue)
    {
        Prefs.MaximumBuyIn.Value = maxValue;
        if (Node.Visible && IsShort(minValue))
            CloseWith(NotEnoughCash);
        else
            SetRange(minValue, maxValue);
    }

    public void TopUp()
    {
        // A second click before the reply would buy in twice.
        view.Confirm.Interactable = false;
        Send(new Json { ["iTableId"] = Prefs.TableId.Value, ["nAmount"] = Amount });
    }

    /// <summary>Sends the top-up that was put off, if there is one.</summary>
    public void TopupQueue()
    {
        if (!Json.TryParse(topupString, out var request))
            return;
        topupString = "";
        Send(request);
    }

    protected override Node Build() => view.Build().With(new ClosesOnBack(view.closeButton.Click));

    protected override void OnCreate()
    {
        view.chipSlider.Changed += _ => OnSliderChange();
        view.Confirm.OnClick(TopUp);
        view.closeButton.OnClick(Close);
        this.OnReconnect(GiveUpReply);
    }

    static void Book(decimal amount, Json balance)
    {
        // A standing player has no seat to hold the new stack, and would be offered the same room again.
        Prefs.CurrentBalance.Value = balance.Exists ? balance.Decimal : Prefs.CurrentBalance.Value + amount;
        if (Prefs.GameType.Value == nameof(GameMode.cash))
            GS.Instance.userProfile.nChips -= amount;
        else if (Prefs.GameType.Value == nameof(GameMode.practice))
            GS.Instance.userProfile.nPracticeChips -= amount;
    }

    // A wallet that cannot pay the least that the table takes is as good as empty: what it could buy would be refused.
    static bool IsShort(decimal least) => Wallet is { } wallet && (wallet <= 0 || wallet < least);

    string? RefusalFor(decimal room) =>
        topupString != "" ? "Already in queue! Wait till showdown."
        : IsShort(0) ? NotEnoughCash
        : room <= 0 ? "Already max chips available!"
        : null;

    // Whoever sets the range, the slider never runs past what the wallet can pay.
    void SetRange(decimal min, decimal max)
    {
        var (least, most) = BetRules.TopupRange(min, max, Purse);
        view.chipSlider.SetRange(least, most);
        view.chipSlider.SetQuietly(least);
        (view.Least.Text, view.Most.Text) = (GS.AbbreviateNumber(view.chipSlider.Min), GS.AbbreviateNumber(view.chipSlider.Max));
        OnSliderChange();
    }

    void Send(Json request)
    {
        awaitsReply = true;

        // Only the first reply counts: a second would book the chips again, or have a paid top-up sent once more.
        this.RequestOnce(PokerEvents.CreditChips, request, reply => OnReply(request, reply));
    }

    // The chips may have been added. Only a refresh can tell, and the dialog would keep the player from it.
    void GiveUpReply()
    {
        if (awaitsReply)
            Hide();
        awaitsReply = false;
    }

    void OnReply(Json request, Json reply)
    {
        MyDebug.LOG($"Top UP Response->{reply}");
        awaitsReply = false;
        topupString = reply.Code == 419 ? request.ToString() : "";
        Table_UI.Instance?.Topup -= TopupQueue;
        if (reply.Data["nBalance"] is { Exists: true } balance)
            ChineseTable_UI.updateChips?.Invoke(balance.Decimal);

        if (reply.IsOk)
        {
            Book(request["nAmount"].Decimal, reply.Data["nBalance"]);
            CloseWith("Topup Successful!");
        }
        else if (topupString != "")
        {
            Table_UI.Instance?.Topup += TopupQueue;
            CloseWith("Topup will reflect in next round!");
        }
        else
        {
            Notice.Show(Title, reply.Message);
            OnSliderChange();
        }
    }

    void CloseWith(string message)
    {
        Notice.Show(Title, message);
        Hide();
    }

    void Hide()
    {
        base.OnDeactivate();
        view.topupPanel.StopTweens();
        (view.topupPanel.Scale, CloseAction) = (Vector2.Zero, null);

        // While it is the current page, a switch to it would not open it again.
        if (ScreenManager.ins.CurrentScreen == this)
            ScreenManager.ins.CloseAllScreen();
    }
}
