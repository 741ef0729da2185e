using Corvane.Auth;

namespace Corvane.Tests;

/// <summary>What a player does on any page.</summary>
static class Steps
{
    extension(Game game)
    {
        public string Typed(string field) => game.Find<TextField>(field).Text;

        public void Fill(params (string Field, string Text)[] entries)
        {
            foreach (var (field, text) in entries.Where(entry => entry.Text != ""))
                game.Type(field, text);
        }

        /// <summary>Taps each control as soon as it can be reached, and lets what it opens arrive.</summary>
        public void TapInTurn(params string[] controls)
        {
            foreach (var control in controls)
            {
                game.TapWhenReady(control);
                game.Wait(0.5);
            }
        }

        /// <summary>Taps the link of the terms caption that the page shows.</summary>
        public void TapTermsLink()
        {
            var terms = Driver.ShownIn(game.Engine.Root).OfType<TermsCaption>().Single().Label;
            var spots = from y in Enumerable.Range(1, 4)
                        from x in Enumerable.Range(1, 19)
                        select terms.Size * new Vector2(x / 20f, y / 5f);
            game.TapAt(spots.Select(terms.ToWorld).First(spot => terms.LinkAt(spot) is not null));
        }

        public void OpenFromMenu(string item, ScreenType page)
        {
            game.TapInTurn("Menu");
            game.Tap(item);
            game.WaitForPage(page);
        }

        /// <summary>Waits until the page is shown and nothing lies over it.</summary>
        public void WaitForPage(ScreenType screen)
        {
            try
            {
                game.WaitUntil(() => game.Screen == screen && !game.IsBusy && game.Dialog is null);
            }
            catch (InvalidOperationException timedOut) when (ScreenManager.ins is { IsAlive: true } pages
                && pages.ScreenObjects.All(page => page.screen != screen))
            {
                throw new InvalidOperationException(
                    $"The {game.Scene} scene has no page for {screen}. A page can be shown only once it is in Pages() of "
                    + "its scene: scenes/PokerScene.cs, or scenes/LoginScene.cs for the sign-in.",
                    timedOut);
            }

            game.Wait(0.5);
        }

        /// <summary>Waits until nothing covers the page.</summary>
        public void Settle(double frame = Driver.FrameSeconds)
        {
            game.WaitUntil(() => game.Dialog is null && !game.IsBusy, frame: frame);
            game.Wait(0.6, frame);
        }
    }
}
