namespace Corvane.Sandbox;

/// <summary>Someone at a table, seated or watching: a person's account or a bot.</summary>
public sealed class Player
{
    static readonly string[] BotNames =
    [
        "Aarav", "Meera", "Kabir", "Ishita", "Rohan", "Ananya", "Vikram", "Priya", "Dev", "Zoya", "Arjun", "Naina", "Farhan",
        "Tara", "Sid", "Kavya", "BluffMaster_99", "ChaiAndChips", "MumbaiShark", "Gurpreet", "Lakshmi", "Tenzin", "NitWit",
        "Rhea",
    ];

    public Player(Account account) : this(account.Id, account.UserName, account.Avatar) => Account = account;

    Player(string id, string name, string avatar) => (Id, Name, Avatar) = (id, name, avatar);

    public string Id { get; }
    public string Name { get; }
    public string Avatar { get; }
    public Account? Account { get; }
    public bool IsBot => Account is null;

    /// <summary>The seat number, or -1 while standing.</summary>
    public int Seat { get; internal set; } = -1;

    public bool IsSeated => Seat >= 0;

    /// <summary>The chips in front of the player, not counting those that they have bet.</summary>
    public decimal Stack { get; set; }

    /// <summary>The turns in a row that have run out; a game sets it back to 0 when the player acts.</summary>
    public int MissedTurns { get; set; }

    /// <summary>A bot whose name, and if possible whose face, none of <paramref name="company"/> has.</summary>
    public static Player NewBot(SandboxServer server, Random random, IReadOnlyCollection<Player> company)
    {
        var names = BotNames.Except(company.Select(player => player.Name)).ToArray();
        random.Shuffle(names);
        string FaceOf(string name) => server.Pictures.Avatar(Array.IndexOf(BotNames, name));
        var chosen = names.FirstOrDefault(name => company.All(player => player.Avatar != FaceOf(name)), names[0]);
        return new Player(server.NewId(), chosen, FaceOf(chosen));
    }

    public JsonObject Describe() => new()
    {
        ["iUserId"] = Id,
        ["sUserName"] = Name,
        ["sAvatar"] = Avatar,
        ["nSeat"] = Seat,
        ["nBalance"] = Stack,
    };

    public override string ToString() => Name;
}
