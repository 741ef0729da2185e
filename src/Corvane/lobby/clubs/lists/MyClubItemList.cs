namespace Corvane.UI;

/// <summary>A row of the player's clubs, which makes its club the chosen one and opens it.</summary>
public sealed class MyClubItemList : Component
{
    readonly MyClubRowView view = new();
    string _clubId = "", userBalanceStore = "", withdrawBalanceStore = "";

    /// <summary>The id of the club that the signed-in player opened last, or "".</summary>
    public static string clubIdString => GS.Instance.PerPlayer<Choice>().ClubId;

    public static void ForgetChoice() => Choose("", "", "");

    public void SetData(string clubName, string clubCode, string clubBalance, string image, string withdrawBalance, string clubid)
    {
        (view._clubName.Text, view._clubCode.Text, view._clubBalance.Text) = (clubName, clubCode, "₹ " + clubBalance);
        view._image.LoadIcon(image);
        (_clubId, userBalanceStore, withdrawBalanceStore) = (clubid, clubBalance, withdrawBalance);
    }

    public void DetailedButton()
    {
        ScreenManager.ins.Switch(ScreenType.PointsScreen);
        Choose(_clubId, userBalanceStore, withdrawBalanceStore);
    }

    protected override Node Build() => view._detailed;

    protected override void OnCreate() => view._detailed.OnClick(DetailedButton);

    static void Choose(string clubId, string chips, string withdrawable)
    {
        var state = GS.Instance;
        (state.PerPlayer<Choice>().ClubId, state.nChipsUser, state.nWithdrawable) = (clubId, chips, withdrawable);
    }

    sealed class Choice
    {
        public string ClubId = "";
    }
}
