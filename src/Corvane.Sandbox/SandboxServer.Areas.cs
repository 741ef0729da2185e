/*
 * Builds the server's areas and lists them in the order in which they may rely on one another
 * while being constructed.
 */
namespace Corvane.Sandbox;

public sealed partial class SandboxServer
{
    // An area may use those above it while it is being built, and any of them afterwards.
    void AddAreas()
    {
        // Each constructor finishes before its area joins the list, so an area cannot find itself
        // there while it is being built. Channel names must differ across areas, as AddChannel
        // throws on a duplicate.
        areas.Add(new SettingsArea(this));
        // Handle consults this area about every request that parses, before any channel's handler
        // runs.
        areas.Add(new SessionArea(this));
        areas.Add(new SignInArea(this));
        areas.Add(new RegistrationArea(this));
        areas.Add(new OpenIdArea(this));
        areas.Add(new BannerArea(this));
        areas.Add(new SiteArea(this));
        areas.Add(new StoreArea(this));
        areas.Add(new PaymentArea(this));
        areas.Add(new ReviewArea(this));
        areas.Add(new BankArea(this));
        areas.Add(new KycArea(this));
        areas.Add(new WithdrawalArea(this));
        areas.Add(new HistoryArea(this));
        areas.Add(new BonusArea(this));
        areas.Add(new ProfileArea(this));
        areas.Add(new EmailArea(this));
        areas.Add(new ReportArea(this));
        areas.Add(new TableArea(this));
        areas.Add(new HoldemArea(this));
        areas.Add(new OpenFaceArea(this));
        areas.Add(new TournamentArea(this));
        areas.Add(new MessageArea(this));
        areas.Add(new ClubArea(this));
        areas.Add(new ClubChipsArea(this));
    }
}
