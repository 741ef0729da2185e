namespace Corvane.Bench;

/// <summary>The median frame, logic and drawing together, while a list of 1,000 transactions is wheeled through.</summary>
sealed class ListFrameMs() : Figure("list_frame_ms")
{
    const int Rows = 1_000, Frames = 900;

    // About 2,500 units a second, so a row that has never been drawn comes into view every six frames.
    const float NotchesPerFrame = -0.25f;

    public override double Measure()
    {
        using var game = Game.SignedIn();
        game.Server.IsRecording = false;
        game.Open(ScreenType.TransactionListSCreen);
        var transactions = Enumerable.Range(0, Rows).Select(Transaction);
        game.Server.Reply(PokerEvents.ListTransaction, new[] { new { transactions } });
        var list = Driver.ShownIn(game.Engine.Root).OfType<ScrollView>().Single(view => view.Content.Children.Count == Rows);

        return Median(Time(Frame, Frames, warmUps: 120));

        void Frame()
        {
            game.Wheel(list, NotchesPerFrame);
            if (!game.Buffer.Draw())
                throw new InvalidOperationException("The list stood still.");
        }
    }

    static object Transaction(int number) => new
    {
        _id = $"{number * 7_919:x24}",
        nAmount = (number % 3 == 0 ? -1 : 1) * (100 + number * 37),
        nClosingBalance = 50_000 + number * 11,
        eSource = "bank",
        eStatus = number % 7 == 0 ? "pending" : "success",
        dCreatedDate = DateTimeOffset.UnixEpoch.AddYears(56).AddHours(-number),
    };
}
