/*
 * Drives the problem-report form as a player would and checks the request it sends. The
 * constructor opens the form with a valid issue and description, so each test changes just the
 * part it is about. Attach and Submit do the tapping, and the assertions read the dialog, the
 * visible texts and the frames the fake server received.
 */
namespace Corvane.Tests;

public sealed class ReportTests : IDisposable
{
    const string Save = "report/save", WrongType = "Invalid File Type, Please Select Image/Video!";
    const string Details = """ "sTitle":"Deposit","sDescription":"Lost","nRound":0 """;

    /// <summary>
    /// Created before the game and disposed after it, so the whole run happens under German number
    /// formatting, where 1234 could be written as 1.234.
    /// </summary>
    readonly UnderCulture culture = new("de-DE");
    readonly Game game = Game.SignedIn();

    public ReportTests()
    {
        game.OpenFromMenu("Report a Problem", ScreenType.ReportProblem);
        game.Type("Lost");
        game.Choose("Issue", "Deposit");
    }

    public void Dispose()
    {
        game.Dispose();
        culture.Dispose();
    }

    [Fact]
    public void An_issue_must_be_chosen()
    {
        game.Choose("Issue", "Select Issue");
        Submit();
        Assert.Equal(("Report Problem", "Select Proper Issue!"), game.Dialog);
        Assert.Empty(game.Server.Received(Save));
    }

    [Fact]
    public void A_refused_report_keeps_the_form_and_an_accepted_one_empties_it()
    {
        (Prefs.TableId.Value, Prefs.Round.Value) = ("t-9", 1234);
        // Without this tap the report goes with nRound 0, as Details expects, even if a last table
        // is stored.
        game.Tap("Include my last table");
        Attach("clip.MP4", [1, 2, 3]);
        Submit();
        game.Server.Refuse(Save, 500, "Try again");
        Assert.Equal(("Report Problem", "Try again"), game.Dialog);

        Submit();
        game.AssertBody(Save, """
            {"iTableId":"t-9","sTitle":"Deposit","sDescription":"Lost","nRound":1234,
             "oFile":{"base64":"AQID","name":"clip.MP4","eType":"video"}}
            """);
        game.Server.Reply(Save);
        Assert.DoesNotContain(["Deposit", "Lost", "clip.MP4"], game.Shows);
    }

    [Fact]
    public void A_picture_goes_shrunk_under_its_bare_name()
    {
        Attach("shot.jpeg", ProfileSteps.Photo(600, 2048));
        Submit();

        var file = game.Server.Last(Save)["body"]["oFile"];
        Assert.Equal(("shot.jpeg", "image"), (file["name"].Text, file["eType"].Text));
        // The longer side is brought down to 1024 and the ratio kept: 2048 to 1024 halves 600 to
        // 300.
        Assert.Equal(new Vector2(300, 1024), Sprite.Decode(Convert.FromBase64String(file["base64"].Text))?.Size);
    }

    [Theory]
    [InlineData("notes.pdf", 3, WrongType)]
    [InlineData("broken.png", 3, WrongType)]
    [InlineData("long.mp4", 25_000_001, "Max File Size Exceed!")]
    public void A_refused_file_replaces_the_attachment_and_the_report_goes_without_one(string name, int bytes, string says)
    {
        // Exactly 25,000,000 bytes is still accepted; the last row above is one byte more.
        Attach("largest.mp4", new byte[25_000_000]);
        Assert.True(game.Shows("largest.mp4"));

        Attach(name, new byte[bytes]);
        Assert.True(game.Shows(says));
        Submit();
        // Doubled braces are literal, so this yields Details inside one JSON object, with no
        // oFile.
        game.AssertBody(Save, $"{{{Details}}}");
    }

    [Fact]
    public void A_file_that_has_gone_since_it_was_picked_stops_the_report()
    {
        Attach("clip.mp4", [1]);
        // The pick itself succeeded; the missing file is noticed on submitting, and nothing is
        // sent.
        File.Delete(game.Device.Gallery.Choice!);
        Submit();

        Assert.True(game.Shows(WrongType));
        Assert.Empty(game.Server.Received(Save));
    }

    void Attach(string name, byte[] contents)
    {
        game.Device.PutInGallery(name, contents);
        game.Tap("Attach");
    }

    void Submit()
    {
        game.TapWhenReady("Submit");
        game.Wait(1.3);
    }
}
