namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    protected override void OnPause(bool paused)
    {
        if (!isPause)
            return;
        if (paused)
        {
            CancelInvoke();
            ShowRefreshBtn();
            HideCenterTxt();
            SocketHandler.Instance.root?.Close();
            return;
        }

        isRejoin = true;
        Preloader.Instance.Show(5);
        Invoke(checkSocket, 1);
        Invoke(RefreshTable, 2);
    }

    protected override void PrepareFor(Json snapshot)
    {
        // A player who rejoins has prepared the table for whatever they last looked at in the lobby.
        StoreGameKind(snapshot);
        if (Instance != this || Prefs.PokerType.Value != pokerType)
            PrepareTable();
    }
}
