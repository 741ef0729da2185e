namespace Corvane.Tests;

/// <summary>What a test looks at afterwards: the frames sent, the texts shown and the events reported.</summary>
static class Checks
{
    extension(Game game)
    {
        /// <summary>The attribution events so far; they are only raised after <c>ReportAttribution</c>.</summary>
        public IEnumerable<string> Attributed =>
            game.LogLines.Where(line => line.Contains("Attribution: ")).Select(line => line.Split("Attribution: ")[1]);

        public void ReportAttribution() => GS.Instance.server = ServerMode.Production;

        public string Body(string channel) => game.Server.Last(channel)["body"].ToString();

        /// <summary>Compares the last frame on a channel with its members after "channel", order included.</summary>
        public void AssertSent(string channel, string members) => Assert.Equal(
            Json.Parse($$"""{"channel":"{{channel}}",{{members}}}""").ToString(), game.Server.Last(channel).ToString());

        /// <summary>Compares the last frame on a channel with a signed-in request of that body.</summary>
        public void AssertBody(string channel, string body) =>
            game.AssertSent(channel, $$""" "body":{{body}},"headers":{"authorization":"{{Game.Token}}"} """);

        /// <summary>Fails unless each of the texts is shown whole, naming those that are not and every text that is.</summary>
        public void AssertShows(params string[] texts)
        {
            var shown = game.Texts;
            if (texts.Except(shown).ToList() is [_, ..] missing)
                Assert.Fail($"Wanted {Listed(missing)}. Shown: {Listed(shown)}");
        }

        public void AssertHides(params string[] texts) => Assert.All(texts, text => Assert.DoesNotContain(text, game.Texts));

        /// <summary>Checks the open notice, and waits until it has gone.</summary>
        public void ReadNotice(string title, string message)
        {
            Assert.Equal((title, message), game.Dialog);
            game.Settle();
        }
    }

    static string Listed(IEnumerable<string> texts) => string.Join(" | ", texts.Select(text => $"\"{text}\""));
}
