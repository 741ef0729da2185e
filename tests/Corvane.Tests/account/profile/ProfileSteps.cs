namespace Corvane.Tests;

/// <summary>What a player does on their own pages, and the files that they pick there.</summary>
static class ProfileSteps
{
    /// <summary>On the profile page of a player from Goa with an unverified e-mail address and mobile number.</summary>
    public static Game OnProfilePage(string members = "{}")
    {
        var game = Game.SignedIn(arrange: game =>
        {
            game.Profile["isEmailVerified"] = game.Profile["isMobileVerified"] = false;
            game.Profile["oLocation"] = Json.Parse("""{"sState":"Goa","sPostalCode":"403001"}""");
            game.Profile.With(members);
        });
        game.Open(ScreenType.ProfileScreen);
        game.WaitUntilIdle();
        return game;
    }

    public static byte[] Photo(int width, int height) =>
        new Sprite(width, height, (sketch, area) => sketch.Fill(Shape.Oval(area), Color.Hex(0x2670CC))).EncodeJpeg(80);

    extension(Game game)
    {
        public void Edit(string field, string text)
        {
            game.Tap("Edit " + field);
            game.Type(field, text);
        }

        /// <param name="date">Day, month and year, separated by dots; a part may be empty.</param>
        public void ChooseBirthDate(string date)
        {
            foreach (var (list, entry) in new[] { "Day", "Month", "Year" }.Zip(date.Split('.')).Where(pair => pair.Second != ""))
                game.Choose(list, entry);
        }
    }
}
