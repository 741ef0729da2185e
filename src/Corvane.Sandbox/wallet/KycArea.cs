/*
 * Collects identity documents as JPEG pictures and passes each to the ReviewArea, whose verdict
 * decides whether the player is verified. Add checks the request, reads the pictures, opens a
 * review and only then stores anything; Delete takes back the document, its review and its
 * pictures together. The pictures live in memory in scans, under the same full address that the
 * Document carries, and the page handler looks them up by it. A player has room for one PAN card
 * and one other document.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Corvane.Sandbox;

/// <summary>An identity document, with the addresses of its pictures.</summary>
public sealed record Document(string Id, string Kind, string Number, string Front, string Back, Review Review)
{
    public bool IsPan => Kind == KycArea.Pan;
}

/// <summary>A player's PAN card and second document.</summary>
public sealed class Dossier
{
    public List<Document> Documents { get; } = [];

    /// <summary>
    /// Two approvals suffice because Add admits at most one PAN card and one document of another
    /// kind, so they cannot both be of the same sort.
    /// </summary>
    public bool IsVerified => Documents.Count(document => document.Review.IsApproved) == 2;
}

/// <summary>Takes, lists and deletes identity documents. One with a picture too small to read fails its review.</summary>
public sealed partial class KycArea : Area
{
    public const string Pan = "pan_card";

    const string Path = "/documents/";
    const int SmallestSide = 200;

    // The kinds of document taken, by the names that the console gives them.
    static readonly Dictionary<string, string> Names = new()
    {
        [Pan] = "PAN card",
        ["aadhaar_card"] = "Aadhaar card",
        ["voter_card"] = "voter card",
        ["driving_licence"] = "driving licence",
        ["passport"] = "passport",
    };

    /// <summary>
    /// Keyed by the whole address, base URL included, and not by the path alone.
    /// </summary>
    readonly Dictionary<string, byte[]> scans = [];

    public KycArea(SandboxServer server) : base(server)
    {
        On("kyc/listDocuments", request => Ok(new JsonObject { ["aDocument"] = DocumentsOf(request).ToJson(Describe) }));
        On("kyc/addDocument", Add);
        On("kyc/deleteDocument", Delete);
        // Puts the base URL back in front of the path to rebuild the key that Keep made; the two
        // must be changed together.
        OnPage("GET", Path, request =>
            scans.TryGetValue(Server.BaseUrl + request.Path, out var file) ? new Page(200, "image/jpeg", file) : Page.NotFound);
    }

    static List<Document> DocumentsOf(Request request) => request.Account.Data<Dossier>().Documents;

    static JsonObject Describe(Document document) => new()
    {
        ["_id"] = document.Kind,
        ["iDocumentId"] = document.Id,
        ["eDocument"] = document.Kind,
        ["sNumber"] = document.Number,
        ["sFront"] = document.Front,
        ["sBack"] = document.Back,
        ["eStatus"] = document.Review.Status,
        ["sDescription"] = document.Review.Reason,
    };

    /// <summary>
    /// Create gives null for data it cannot recognise, and that is refused like any format but
    /// JPEG. A small picture is not refused: 640 by 180 comes back as not legible, since its
    /// shorter side is under 200, and the review deals with it.
    /// </summary>
    static (byte[] File, bool IsLegible) ReadScan(string base64)
    {
        var file = Attachment.Decode(base64);
        using var codec = SKCodec.Create(new MemoryStream(file));
        return codec is { EncodedFormat: SKEncodedImageFormat.Jpeg }
            ? (file, Math.Min(codec.Info.Width, codec.Info.Height) >= SmallestSide)
            : throw new Refusal(406, "The picture could not be read.");
    }

    Reply Add(Request request)
    {
        var kind = request.Text("eDocument");
        var isPan = kind == Pan;
        if (!Names.ContainsKey(kind))
            return Refuse(406, "We do not accept this kind of document.");
        if (isPan && !PanFormat().IsMatch(request.Text("sNumber")))
            return Refuse(406, "This PAN number is not valid.");
        // Compares only PAN against non-PAN, so a passport is refused while a voter card is on
        // file, whatever its review says.
        if (DocumentsOf(request).Exists(document => document.IsPan == isPan))
            return Refuse(409, "You have already sent this document.");

        // Both pictures are read before the review is opened, so an unreadable one leaves neither
        // a review nor a stored file.
        var front = ReadScan(request.Text("sFront"));
        // A PAN card needs no back; reusing the front makes the legibility test below depend on
        // that picture alone.
        var back = isPan ? front : ReadScan(request.Text("sBack"));
        var objection = front.IsLegible && back.IsLegible ? null : "The picture is too small to read.";
        var review = Server.Area<ReviewArea>().Open(Names[kind], objection);
        DocumentsOf(request).Add(
            new(Server.NewId(), kind, request.Text("sNumber"), Keep(front.File), isPan ? "" : Keep(back.File), review));
        return Ok();
    }

    Reply Delete(Request request)
    {
        if (DocumentsOf(request).Find(known => known.Id == request.Text("iDocumentId")) is not { } document)
            return Refuse(404, "There is no such document.");
        // Documents that are rejected or still under review can go, which makes room for a new
        // attempt.
        if (document.Review.IsApproved)
            return Refuse(409, "An approved document cannot be deleted.");

        DocumentsOf(request).Remove(document);
        // The review is closed along with the document, which it would otherwise outlive.
        Server.Area<ReviewArea>().Close(document.Review);
        scans.Remove(document.Front);
        scans.Remove(document.Back);
        return Ok();
    }

    // Pictures are fetched without a token, so their addresses must not be guessable.
    string Keep(byte[] file)
    {
        var address = $"{Server.BaseUrl}{Path}{Unguessable.Text()}.jpg";
        scans[address] = file;
        return address;
    }

    /// <summary>
    /// The anchors make the whole text match, so ABCDE1234F passes, but lower case or a stray space
    /// does not.
    /// </summary>
    [GeneratedRegex(@"\A[A-Z]{5}[0-9]{4}[A-Z]\z")]
    private static partial Regex PanFormat();
}
