/*
 * Checks what a player must have in place before a payout, and how bank accounts and identity
 * documents pass through review. The helpers send requests through the rig's client and mostly
 * return the reply's code, so a test reads as a list of codes. Reviews and payouts finish as the
 * rig's clock moves on, and the approve command settles pending reviews without that wait. The
 * order of sending, approving and waiting therefore decides each outcome.
 */
using SkiaSharp;

namespace Corvane.Sandbox.Tests;

public sealed class PayoutTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_payout_needs_an_approved_bank_and_documents_and_keeps_to_the_limits()
    {
        AddBank("123456789012");
        Assert.Equal(403, Withdraw("500"));
        // The bank is approved before the documents are sent, so they are still under review and
        // the next withdrawal is refused on their account.
        rig.Server.Command("approve");
        Assert.Equal([200, 200], [AddDocument("pan_card", Scan(400)), AddDocument("passport", Scan(400))]);
        Assert.Equal(403, Withdraw("500"));

        rig.Wait(ReviewArea.Seconds);
        // The requests run in this order: 199 and 25,001 break the limits, 8,001 exceeds the 8,000
        // that may be withdrawn, 8,000 passes, and then nothing is left for 200.
        Assert.Equal([406, 406, 409, 200, 409], new[] { "199", "25001", "8001", "8000", "200" }.Select(Withdraw));
        // The money leaves at the request, 12,450 - 8,000 = 4,450, though the entry stays pending
        // until the payout time is over.
        Assert.Equal((4_450, "pending"), (rig.Account.Cash.Balance, rig.Server.Ledger.Entries[^1].Status));
        rig.Wait(WithdrawalArea.PayoutSeconds);
        Assert.Equal("success", rig.Server.Ledger.Entries[^1].Status);
    }

    [Fact]
    public void A_rejected_bank_account_is_never_primary_and_the_place_passes_to_an_approved_one()
    {
        // The third number repeats the first and gets 409; the last has eight digits, one fewer
        // than the shortest accepted here, and gets 406.
        Assert.Equal([200, 200, 409, 406], new[] { "123450000", "123456789012", "123450000", "12345678" }.Select(AddBank));
        // The first account added is primary while still under review, and loses the place when
        // the review rejects it.
        Assert.Equal([true, false], Banks().Select(bank => bank.Flag("isPrimary")));
        rig.Wait(ReviewArea.Seconds);
        Assert.Equal(
            [("rejected", false), ("approved", true)],
            Banks().Select(bank => (bank.Text("eState"), bank.Flag("isPrimary"))));
        Assert.Equal(409, rig.Player.Code("bank/setBankPrimary", new { iBankId = Banks().First().Text("_id") }));
        AddDocument("pan_card", Scan(400));
        AddDocument("passport", Scan(400));
        rig.Server.Command("approve");
        Assert.Equal(200, Withdraw("500"));

        AddBank("223456789012");
        var third = new { iBankId = Banks().Last().Text("_id") };
        rig.Player.Ok("bank/setBankPrimary", third);
        Assert.Equal([false, false, true], Banks().Select(bank => bank.Flag("isPrimary")));
        // Deleting the primary account hands its place to the approved one. Once that goes too,
        // the rejected one left over must not inherit it.
        rig.Player.Ok("bank/deleteBank", third);
        Assert.Equal([false, true], Banks().Select(bank => bank.Flag("isPrimary")));
        rig.Player.Ok("bank/deleteBank", new { iBankId = Banks().Last().Text("_id") });
        Assert.False(Assert.Single(Banks()).Flag("isPrimary"));
        var refusal = rig.Player.Send("transaction/withdrawAmount", new { nAmount = "500" });
        Assert.Equal((403, "Your bank account was rejected. Add another to withdraw to."),
            (refusal.Int("code"), refusal.Text("message")));
    }

    [Fact]
    public void Only_a_document_that_was_not_approved_can_be_deleted()
    {
        Assert.Equal([406, 406], [AddDocument("pan_card", "not a picture"), AddDocument("library_card", Scan(400))]);
        AddDocument("pan_card", Scan(400));
        // A scan 50 pixels wide is accepted on arrival and rejected only by the review, which
        // gives the test one document of each outcome.
        AddDocument("passport", Scan(50));
        Assert.Equal(409, AddDocument("voter_card", Scan(400)));
        rig.Wait(ReviewArea.Seconds);

        var documents = rig.Player.Ok("kyc/listDocuments").Items("aDocument").ToList();
        Assert.Equal(["approved", "rejected"], documents.Select(document => document.Text("eStatus")));
        // Each listed document is sent back whole as the request. The list was taken beforehand,
        // so the deleted picture's link is still at hand to be tried.
        Assert.Equal([409, 200], documents.Select(document => rig.Player.Code("kyc/deleteDocument", document)));
        Assert.Equal([200, 404], documents.Select(document => rig.Server.Serve("GET", document.Text("sFront")).Status));
    }

    /// <summary>
    /// The picture's content is left blank, as only its size matters here: 400 a side is approved
    /// and 50 is rejected.
    /// </summary>
    internal static string Scan(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        using var file = bitmap.Encode(SKEncodedImageFormat.Jpeg, 50);
        return Convert.ToBase64String(file.ToArray());
    }

    /// <summary>
    /// Asks the server at each call, so a result held from before a change does not show it.
    /// </summary>
    IEnumerable<JsonNode> Banks() => rig.Player.Ok("bank/listBank").Items("aBanking");

    int AddBank(string sAccountNo) =>
        rig.Player.Code("bank/addBank", new
        {
            sAccountNo,
            sIFSC =
            "LOTS0001234",
            sBankName = "Lotus",
            sAccountHolderName = "Asha"
        });

    int AddDocument(string eDocument, string scan) =>
        rig.Player.Code("kyc/addDocument", new { eDocument, sNumber = "ABCDE1234F", sFront = scan, sBack = scan });

    int Withdraw(string nAmount) => rig.Player.Code("transaction/withdrawAmount", new { nAmount });
}
