/*
 * Exercises the identity document screen, where a PAN card and one other document are checked,
 * uploaded, listed and deleted separately. The constructor opens the screen with an empty document
 * list, so each test and each theory row starts with unlocked fields. Tests then type, pick
 * pictures and tap as a player would, and answer as the server. Several tests leave two requests
 * open at once, because replies are matched to requests by their order and must change only the
 * document they belong to.
 */
namespace Corvane.Tests;

public sealed class KycTests : IDisposable
{
    const string Add = PokerEvents.AddDocument, List = PokerEvents.ListDocument, Delete = PokerEvents.DeleteDocument;
    const string Pan = "ABCDE1234F", PanSlot = "PAN card picture";

    readonly Game game = Game.SignedIn();

    public KycTests()
    {
        game.Open(ScreenType.KycScreen);
        game.Server.Reply(List, """{ "aDocument": [] }""");
        game.Settle();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows fix the order of the checks. The email is unverified in all of them, so a row with
    /// another message shows that its check comes first: with a valid PAN, the back side still asks
    /// for the front image before the email matters. A PAN is five letters, four digits and a
    /// letter, and the lower-case one passes that check. Messages are compared exactly, and an
    /// empty PAN and a malformed one differ in the final mark.
    /// </summary>
    [Theory]
    [InlineData("", PanSlot, "PAN Number", "Please enter correct Pancard Number!")]
    [InlineData("ABCD12345F", PanSlot, "PAN Number", "Please enter correct Pancard Number")]
    [InlineData("", "Front side", "PAN Number", "Please upload Pancard first!")]
    [InlineData("", "Back side", "PAN Number", "Please upload Pancard first!")]
    [InlineData(Pan, "Back side", "KYC Documents", "Plese Upload Front Image!")]
    [InlineData(Pan, "Front side", "Profile", "Email is not Verified")]
    [InlineData("abcde1234f", PanSlot, "Profile", "Email is not Verified")]
    public void The_gallery_stays_shut_until_the_checks_pass(string pan, string slot, string title, string message)
    {
        GS.Instance.userProfile.isEmailVerified = false;
        game.Type("PAN number", pan);
        game.Tap(slot);
        Assert.Equal((title, message), game.Dialog);
        Assert.Empty(game.Device.Gallery.Opened);
    }

    [Fact]
    public void Only_a_readable_jpg_or_png_is_taken()
    {
        game.Type("PAN number", Pan);
        game.Tap(PanSlot);
        Assert.Null(game.Dialog);

        game.PickPicture(PanSlot, "scan.gif");
        game.ReadNotice("KYC Documents", "Plese Upload Image of Format JPG or PNG ");
        // The name passes as a PNG but three bytes cannot be decoded, so this reaches the failure
        // after the extension check. It must give the same notice and must not leave the game
        // busy.
        game.Device.PutInGallery("broken.png", [1, 2, 3]);
        game.Tap(PanSlot);
        Assert.False(game.IsBusy);
        game.ReadNotice("KYC Documents", "Plese Upload Image of Format JPG or PNG ");
        Assert.False(game.Shows("Upload PAN Card"));

        game.PickPicture(PanSlot, "scan.jpeg");
        Assert.True(game.CanTap("Upload PAN Card"));
        game.Tap("Discard " + PanSlot);
        Assert.True(game.CanTap(PanSlot) && !game.Shows("Upload PAN Card"));
    }

    [Fact]
    public void Each_upload_gets_its_own_reply_and_a_refused_one_gets_its_controls_back()
    {
        game.ReportAttribution();
        game.Type("PAN number", Pan);
        game.PickPicture(PanSlot);
        // The second tap must send nothing; the count of 2 further down, one request per document,
        // proves it.
        game.DoubleTap("Upload PAN Card");
        game.Settle();
        // The expected body is built from the chosen gallery picture, encoded again as JPEG at
        // quality 75, so a change of quality in the upload code breaks these comparisons.
        var scan = Gallery.LoadPicture(game.Device.Gallery.Choice!)!.ToBase64Jpeg(75);
        Assert.Equal($$"""{"eDocument":"pan_card","sNumber":"{{Pan}}","sFront":"{{scan}}"}""", game.Body(Add));

        game.Choose("Kind of document", "Voter ID");
        game.PickPicture("Front side");
        // The other document needs both sides before its upload button appears, while the PAN card
        // needs one picture and a number.
        Assert.False(game.Shows("Upload Document"));
        game.PickPicture("Back side");
        game.Tap("Upload Document");
        Assert.Equal($$"""{"eDocument":"voter_card","sFront":"{{scan}}","sBack":"{{scan}}"}""", game.Body(Add));
        Assert.Equal(2, game.Server.Received(Add).Count);

        // The first answer belongs to the PAN card, sent first, and the second to the voter card.
        // So the PAN controls come back, the voter card stays locked as pending, and the accepted
        // upload alone is reported for attribution.
        game.Server.Refuse(Add, 406, "Blurred");
        game.ReadNotice("Kyc", "Blurred");
        game.Server.Reply(Add);
        game.ReadNotice("Kyc - Add Documents", "successfully Saved!");
        Assert.True(game.CanTap("Upload PAN Card") && game.CanTap("PAN number") && game.CanTap("Discard " + PanSlot));
        Assert.False(game.CanTap("Upload Document") || game.CanTap("Kind of document") || game.CanTap("Front side"));
        Assert.Equal(["pending"], game.Texts.Where(text => text is "pending" or "sending"));
        Assert.Equal(["""kyc_submission {"type":"Voter ID"}"""], game.Attributed);
    }

    [Fact]
    public void The_reply_to_a_very_slow_upload_does_not_reach_the_other_document()
    {
        game.Type("PAN number", Pan);
        game.PickPicture(PanSlot);
        game.Tap("Upload PAN Card");
        // A wait of 40 is still within the upload's time limit, as the next test shows, so the PAN
        // request is open when the second one goes out and the refusal must go to it.
        game.Wait(40, frame: 0.5);
        game.PickPicture("Front side");
        game.PickPicture("Back side");
        game.Tap("Upload Document");

        game.Server.Refuse(Add, 406, "Blurred");
        game.ReadNotice("Kyc", "Blurred");

        Assert.True(game.CanTap("Upload PAN Card") && !game.CanTap("Upload Document"));
    }

    [Fact]
    public void An_upload_that_is_never_answered_can_be_tried_again()
    {
        game.Type("PAN number", Pan);
        game.PickPicture(PanSlot);
        game.Tap("Upload PAN Card");
        game.Wait(40, frame: 0.5);
        Assert.False(game.Shows("Upload PAN Card"));
        // Brackets the time limit: the upload is still held after 40 and given up by 46.
        game.Wait(6, frame: 0.5);
        Assert.True(game.CanTap("Upload PAN Card") && !game.Shows("sending"));
    }

    [Fact]
    public void An_upload_that_ends_after_the_page_was_left_does_not_block_the_next_page()
    {
        game.Type("PAN number", Pan);
        game.PickPicture(PanSlot);
        game.Tap("Upload PAN Card");
        game.TapWhenReady("Back");
        game.Settle();

        // The answer arrives with the page gone; its notice must still show and the busy state
        // must end.
        game.Server.Reply(Add);

        Assert.Equal((("Kyc - Add Documents", "successfully Saved!"), false), (game.Dialog, game.IsBusy));
    }

    /// <summary>
    /// Status is matched without regard to case but shown as received. Pending and rejected
    /// documents can be deleted, and only a rejected one gives its reason. An unknown status such
    /// as "on hold" is treated like an approved one.
    /// </summary>
    [Theory]
    [InlineData("APPROVED", false, false)]
    [InlineData("pending", true, false)]
    [InlineData("Rejected", true, true)]
    [InlineData("on hold", false, false)]
    public void A_listed_document_is_locked_and_its_status_decides_the_rest(string status, bool deletable, bool hasReason)
    {
        ListBoth(status);
        Assert.True(game.Shows(status) && game.Shows("Passport") && game.Shows(Pan));
        Assert.DoesNotContain(["PAN number", PanSlot, "Kind of document", "Front side", "Back side"], game.CanTap);
        Assert.Equal(deletable, game.CanTap("Delete PAN Card"));
        Assert.Equal(hasReason, game.Shows("Reject Reason: The picture is blurred."));
    }

    [Fact]
    public void A_delete_or_an_empty_list_unlocks_the_fields_and_clears_the_reason()
    {
        ListBoth("rejected");
        game.Screenshot("KycScreen-rejected");
        game.Tap("Delete PAN Card");
        game.Settle();
        game.Tap("Delete Document");
        Assert.Equal(["p", "s"], game.Server.Received(Delete).Select(frame => frame["body"]["iDocumentId"].Text));

        // Both deletes are open: the success goes to the PAN card, which is emptied and unlocked,
        // and the refusal to the passport, which stays locked and keeps the one remaining reject
        // reason.
        game.Server.Reply(Delete);
        game.ReadNotice("Kyc - Delete Documents", "successfully Deleted!");
        game.Server.Refuse(Delete, 409, "Under review");
        game.ReadNotice("Kyc", "Under review");
        Assert.Equal(("", true, false), (game.Typed("PAN number"), game.CanTap("PAN number"), game.CanTap("Kind of document")));
        Assert.Single(game.Texts, text => text.StartsWith("Reject Reason"));

        // An empty list unlocks the passport's fields too, and the kind goes back to Aadhaar card.
        game.Server.Reply(List, """{ "aDocument": [] }""");
        Assert.True(game.CanTap("Kind of document") && game.Shows("Aadhaar card") && !game.Mentions("Reject Reason"));
    }

    void ListBoth(string status)
    {
        // The picture answer is set up before the list reply, because that reply carries the
        // addresses the pictures are loaded from.
        game.Device.Http.Answer("/scan", new HttpReply(200, WalletSteps.Specimen("SPECIMEN", 0x9CC8F0).EncodeJpeg(50)));
        var shared = $"""
            "eStatus": "{status}", "sDescription": "The picture is blurred.",
            "sFront": "https://example.com/scan", "sBack": "https://example.com/scan"
            """;
        game.Server.Reply(List, $$"""
            { "aDocument": [{ "_id": "pan_card", "iDocumentId": "p", "sNumber": "{{Pan}}", {{shared}} },
                            { "_id": "other", "iDocumentId": "s", "eDocument": "passport", {{shared}} }] }
            """);
        game.Settle();
    }
}
