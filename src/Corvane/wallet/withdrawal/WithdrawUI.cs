/*
 * Takes a withdrawal from the typed amount to the server's answer. OnActivate shows the limits and
 * balance and asks for the bank data; WithdrawAmount checks the text against them and sends it,
 * and OnReply shows the outcome. The balance lives in the shared user profile, which both the
 * checks and the display read.
 */
namespace Corvane.UI;

/// <summary>The withdrawal page: checks a typed amount and asks the server, once, to pay it out.</summary>
public sealed class WithdrawUI() : BaseScreen(ScreenType.WithdrawCashScreen)
{
    readonly WithdrawView view = new();

    static GlobalSetting.MinMaxRange Limits => GS.Instance.globalSetting.oRedeem;

    static GlobalSetting.UserProfileInfo Profile => GS.Instance.userProfile;

    public override void OnActivate()
    {
        base.OnActivate();
        view.redeemRangeTxt.Text = $"Range ({Limits.nMinimum} - {Limits.nMaximum})";
        view.ShowBalance(Profile.nWithdrawable);
        view.withdrawAmountInp.Text = "";
        ScreenManager.ins.Page<BankAccountUI>().GetBankData();
    }

    public void WithdrawAmount()
    {
        var text = view.withdrawAmountInp.Text;
        if (text == "")
            Tell(Localized.Messages.emptyWithdrawAmount);
        if (AmountRules.Read(text) is not { } amount)
            return;
        // The first problem found is told and nothing is sent; the bank name is among the things
        // checked.
        if (AmountRules.WithdrawalProblem(amount, Profile.nWithdrawable, Limits, GS.Instance.bankInfo.sBankName) is { } problem)
        {
            Tell(problem);
            return;
        }

        // The text goes out as typed, while the parsed amount serves the checks, the notice and
        // the tracking event.
        var body = new Json { ["nAmount"] = text, ["eMedium"] = "cashfree" };
        var unanswered = new Unanswered($"Your withdrawal of {Rupees.Exact(amount)}");
        this.RequestHolding(view.Submit, PokerEvents.WithdrawAmount, body, unanswered, reply => OnReply(reply, amount));
    }

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        view.Submit.OnClick(WithdrawAmount);
        view.BankDetails.OnClick(() => ScreenManager.ins.Switch(ScreenType.BankDetailScreen));
        view.Documents.OnClick(() => ScreenManager.ins.Switch(ScreenType.KycScreen));
        view.History.OnClick(() => ScreenManager.ins.Switch(ScreenType.TransactionListSCreen));
    }

    static void Tell(string message) => Notice.Show(Localized.Labels.withdrawable_cash, message);

    void OnReply(Json reply, decimal amount)
    {
        // The server's message is shown for success and refusal alike; a refusal keeps the typed
        // amount.
        Tell(reply.Message);
        if (!reply.IsOk)
            return;
        SingularEventManager.Instance.SendWithdrawalRequest(amount);
        view.withdrawAmountInp.Text = "";
        // Stores the new balance in the profile as well as showing it, so the next withdrawal is
        // checked against what is left.
        view.ShowBalance(Profile.nWithdrawable = reply.Data["nWithdrawable"].Decimal);
    }
}
