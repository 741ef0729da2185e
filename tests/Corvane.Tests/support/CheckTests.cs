namespace Corvane.Tests;

/// <summary>A check that fails says what it wanted and what it found, and where an edit is missing, which one.</summary>
public sealed class CheckTests() : GameTest(Game.SignedIn())
{
    [Fact]
    public void A_text_that_is_not_shown_is_named_beside_every_text_that_is()
    {
        Game.OpenFromMenu("Settings", ScreenType.SettingsScreen);

        var failure = Assert.ThrowsAny<Exception>(() => Game.AssertShows("Sound", "Loudness"));

        Assert.StartsWith("Wanted \"Loudness\". Shown: \"Settings\" | ", failure.Message);
        Assert.Contains("| \"Sound\" | \"On\" | \"Vibration\" |", failure.Message);
    }

    [Fact]
    public void Waiting_for_a_page_that_the_scene_lacks_names_the_list_of_its_pages()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => Game.WaitForPage(ScreenType.LoginScreen));

        Assert.StartsWith("The Poker scene has no page for LoginScreen. A page can be shown only once it is in Pages()",
            failure.Message);
    }
}
