namespace Corvane.Sandbox;

/// <summary>Takes players' problem reports and names them on the console.</summary>
public sealed class ReportArea : Area
{
    public ReportArea(SandboxServer server) : base(server) => On("report/save", Save);

    public List<Report> Reports { get; } = [];

    Reply Save(Request request)
    {
        var title = request.Text("sTitle");
        if (!SettingsArea.ReportTitles.Contains(title))
            return Refuse(406, "Please choose an issue from the list");

        var file = request.Has("oFile") ? Attachment.Read(request.Body["oFile"]) : [];
        Reports.Add(new Report(request.Account, title, request.Text("sDescription"), request.Text("iTableId"), file.Length));
        Server.Print($"Problem reported: {title}");
        return Ok();
    }

    /// <summary>A report as it was received, with the size of its attachment.</summary>
    public sealed record Report(Account From, string Title, string Description, string TableId, int AttachedBytes);
}
