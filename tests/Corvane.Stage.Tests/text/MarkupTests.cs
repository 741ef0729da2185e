/*
 * Checks how a label turns RichText into the text it shows, which tags it leaves as written, and
 * which of its words answer for a link.
 */
using Corvane.Look;

namespace Corvane.Stage.Tests;

public class MarkupTests : StageTest
{
    [Theory]
    [InlineData("<color=#FEA100>won</color> <b>5</b>", "won 5")]
    [InlineData("<size=60><b>never closed", "never closed")]
    [InlineData("</b>a < b <c> <color=nope>", "a < b <c> <color=nope>")]
    [InlineData("<size=>x<", "<size=>x<")]
    public void Known_tags_vanish_and_all_else_stays(string markup, string read) =>
        Assert.Equal(read, new Label(Theme.Body) { RichText = markup }.Text);

    [Fact]
    public void A_players_name_is_never_read_as_tags()
    {
        // The name mixes a sizing tag, an entity and a stray closing tag, so it comes through
        // Colored intact only if nothing in it is parsed or decoded.
        const string name = "<size=400>&lt;Raj</color>";
        Assert.Equal(name, new Label(Theme.Body, name).Text);
        Assert.Equal(name, new Label(Theme.Body) { RichText = Markup.Colored(name, Theme.Good) }.Text);
    }

    [Fact]
    public void A_link_is_found_only_under_its_own_words()
    {
        var label = Root.Add(new Label(Theme.Body) { RichText = "Read the <link=\"https://a.test/?x=1\">terms</link>" }.At(0, 0));
        // Nine tenths along, the point lies on "terms"; one tenth along, on "Read the".
        Assert.Equal("https://a.test/?x=1", label.LinkAt(label.ToWorld(label.Size * new Vector2(0.9f, 0.5f))));
        Assert.Null(label.LinkAt(label.ToWorld(label.Size * new Vector2(0.1f, 0.5f))));
    }
}
