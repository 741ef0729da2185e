namespace Corvane.UI;

/// <summary>How the club pages ask the server: every reply is logged, and every refusal shown under the same title.</summary>
static class ClubLink
{
    const string ErrorTitle = "store";
    const float DoubleClickSeconds = 0.6f;

    extension(BaseScreen page)
    {
        /// <param name="accepted">Gets a reply whose code is 200.</param>
        /// <param name="answered">Runs first, whatever the code.</param>
        public void AskClub(string channel, Json body, string logPrefix, Action<Json> accepted, Action? answered = null) =>
            page.Request(channel, body, reply =>
            {
                answered?.Invoke();
                MyDebug.LogGreen($"{logPrefix}{reply}");
                if (!reply.Failed(ErrorTitle))
                    accepted(reply);
            });

        /// <summary>Fills a list behind the busy overlay. A refusal leaves it without rows.</summary>
        public void FetchClubs(string channel, string logPrefix, ListView list, Func<Json, Node> row)
        {
            Preloader.Instance.Show();
            page.AskClub(channel, new Json(), logPrefix, reply => list.Fill(reply.Data.Items, row), () =>
            {
                list.Rows.Clear();
                Preloader.Instance.Hide();
            });
        }

        /// <summary>Leaves a club, or withdraws the request to join it.</summary>
        public void AskToLeave(string clubId, Action left) =>
            page.AskClub(PokerEvents.ClubLeave, new Json { ["iClubId"] = clubId }, "Leave Club data Callback:", _ => left());
    }

    /// <summary>Wires a button whose request no overlay covers, so that a double click sends it once.</summary>
    public static void SendsOnce(this Button button, Action send) => button.OnClick(() =>
    {
        button.Interactable = false;
        button.Life.After(DoubleClickSeconds, () => button.Interactable = true);
        send();
    });
}
