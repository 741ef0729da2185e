namespace Corvane.UI;

/// <summary>Where a multi-table tournament stands. At the very moment of a change it is in no phase.</summary>
public enum TournamentPhase { None, Announced, Registering, LateRegistration, Closed, Over }

/// <summary>Reads a tournament as the lists and the details pages receive it.</summary>
public sealed class TournamentRecord(Json data)
{
    public const string FreeRoll = "Free Roll";

    public string State => data["eState"].Text;

    public bool IsRegistered => data["oParticipantData"].Count > 0;

    /// <summary>The player's own table, or "".</summary>
    public string TableId => data["oParticipantData"]["iTableId"].Text;

    public DateTime? Opens { get; } = Dates.Parse(data["dRegistrationStart"].Text);

    public DateTime? Starts { get; } = Dates.Parse(data["dScheduledAt"].Text);

    public DateTime? Closes { get; } = Dates.Parse(data["dRegistrationEnd"].Text);

    public decimal EntryFee => data["oEntryFee"]["nAmount"].Decimal;

    public decimal BuyIn => data["nBuyIn"].Decimal;

    public bool IsFree => EntryFee + BuyIn <= 0;

    public string Fees => IsFree ? FreeRoll : $"{GS.AbbreviateNumber(EntryFee)} + {GS.AbbreviateNumber(BuyIn)}";

    public string LevelLength => $"{data["nBlindUp"].Long / 60_000} Min";

    /// <summary>The date line and the action of a Spin-up, or null in a state that the client does not know.</summary>
    public (string Dates, string Action)? SpinUpState => State switch
    {
        "created" => (Dates.Dated("Starts At: ", Opens), EntryAction.Registering),
        "running" => (Dates.Dated("Ends At: ", Closes), IsRegistered ? EntryAction.Play : EntryAction.Register),
        "completed" or "canceled" => ("", State.ToUpperInvariant()),
        _ => null,
    };

    /// <summary>An unreadable date bars nobody: the state text stands in for it, and the server has the last word.</summary>
    public TournamentPhase PhaseAt(DateTime now)
    {
        var (isEarly, isLate) = Starts is { } start ? (now < start, now > start) : (State != "running", State == "running");
        return State is "completed" or "canceled" ? TournamentPhase.Over
            : now < Opens ? TournamentPhase.Announced
            : isEarly && now != Opens ? TournamentPhase.Registering
            : isLate && !(now >= Closes) ? TournamentPhase.LateRegistration
            : now > Closes ? TournamentPhase.Closed
            : TournamentPhase.None;
    }

    /// <summary>What the action button of a multi-table tournament says in a phase.</summary>
    public string ActionIn(TournamentPhase phase) => phase switch
    {
        TournamentPhase.Announced => EntryAction.Registering,
        TournamentPhase.Registering => IsRegistered ? EntryAction.Enrolled : EntryAction.Register,
        TournamentPhase.LateRegistration => IsRegistered ? EntryAction.Play : EntryAction.LateRegistration,
        TournamentPhase.Closed => IsRegistered ? EntryAction.Play : EntryAction.Observe,
        TournamentPhase.Over => State.ToUpperInvariant(),
        _ => State,
    };

    /// <summary>The moment at which a phase gives way to the next, if the schedule has one.</summary>
    public DateTime? EndOf(TournamentPhase phase) => phase switch
    {
        TournamentPhase.Announced => Opens,
        TournamentPhase.Registering => Starts,
        TournamentPhase.LateRegistration => Closes,
        _ => null,
    };
}
