namespace Corvane;

/// <summary>The contents of <c>corvane.json</c>. A member that the file leaves out takes the default given here.</summary>
public sealed record ClientSettings
{
    public ServerMode Server { get; init; } = ServerMode.Staging;

    /// <summary>Switches the log on.</summary>
    public bool IsDebug { get; init; }

    /// <summary>Shows the server chooser on the splash.</summary>
    public bool IsAllowChooseServer { get; init; }

    /// <summary>Starts without the stored sign-in.</summary>
    public bool RemoveCache { get; init; }

    /// <summary>One entry for each <see cref="ServerMode"/>, in its order.</summary>
    public IReadOnlyList<ServerConfig.ServerInfo> ServerInfos { get; init; } =
    [
        new("Local", "", ""),
        new("Staging", "http://127.0.0.1:4700", "127.0.0.1:4700/ws"),
        new("Production", "", ""),
    ];

    /// <summary>A page that answers 200 whenever the internet can be reached.</summary>
    public string ProbeUrl { get; init; } = "http://127.0.0.1:4700/ping";

    /// <summary>The root of the product's web site, which holds the rules, the terms and the privacy page.</summary>
    public string SiteUrl { get; init; } = "";

    /// <summary>Where the update package is downloaded from.</summary>
    public string PackageUrl { get; init; } = "";

    public string GoogleClientId { get; init; } = "";

    /// <summary>Google gives a desktop client one along with its id, and wants both when a sign-in is completed.</summary>
    public string GoogleClientSecret { get; init; } = "";

    public string GoogleAuthority { get; init; } = "https://accounts.google.com";

    /// <summary>The root of a reverse-geocoding service.</summary>
    public string GeocodingUrl { get; init; } = "";

    /// <summary>Where delivered push messages are reported, with its path <c>/ingest/optikpi/track</c>.</summary>
    public string PushTrackingUrl { get; init; } = "";

    /// <summary>The Base64 text of the HTTP Basic credential for <see cref="PushTrackingUrl"/>.</summary>
    public string PushTrackingCredential { get; init; } = "";

    /// <summary>The number that the REST request for a sign-in code names when it is given none.</summary>
    public string DefaultMobile { get; init; } = "+919999999999";

    /// <summary>The address of one of the <see cref="SitePages"/>.</summary>
    public string SitePage(string page) => $"{SiteUrl.TrimEnd('/')}/{page}";

    /// <exception cref="FormatException">With one line that says what is wrong.</exception>
    public static ClientSettings Parse(string text)
    {
        Json json;
        try
        {
            json = Json.Parse(text);
        }
        catch (FormatException failure)
        {
            throw new FormatException($"the settings are not valid JSON: {failure.Message.ReplaceLineEndings(" ")}");
        }
        if (!json.IsObject)
            throw new FormatException("the settings must be a JSON object");

        var settings = new ClientSettings();
        foreach (var (name, value) in json.Members)
            settings = settings.With(new Member(name, value));
        return settings;
    }

    ClientSettings With(Member member) => member.Name switch
    {
        "server" => this with { Server = member.Mode() },
        "isDebug" => this with { IsDebug = member.Flag() },
        "isAllowChooseServer" => this with { IsAllowChooseServer = member.Flag() },
        "removeCache" => this with { RemoveCache = member.Flag() },
        "serverInfos" => this with { ServerInfos = member.Servers() },
        "probeUrl" => this with { ProbeUrl = member.Address() },
        "siteUrl" => this with { SiteUrl = member.Address() },
        "packageUrl" => this with { PackageUrl = member.Address() },
        "googleClientId" => this with { GoogleClientId = member.Text() },
        "googleClientSecret" => this with { GoogleClientSecret = member.Text() },
        "googleAuthority" => this with { GoogleAuthority = member.Address() },
        "geocodingUrl" => this with { GeocodingUrl = member.Address() },
        "pushTrackingUrl" => this with { PushTrackingUrl = member.Address() },
        "pushTrackingCredential" => this with { PushTrackingCredential = member.Text() },
        "defaultMobile" => this with { DefaultMobile = member.Text() },
        _ => throw new FormatException($"{(Json)member.Name} is not a setting"),
    };

    sealed record Member(string Name, Json Value)
    {
        public bool Flag() => Value.Kind == JsonKind.Bool ? Value.Bool : throw MustBe("true or false");

        public string Text() => Value.Kind is JsonKind.Text or JsonKind.Missing ? Value.Text : throw MustBe("a text");

        public string Address() =>
            Text() == "" || WebAddress.IsValid(Value.Text) ? Value.Text : throw MustBe("an http or https address");

        public ServerMode Mode() => Enum.GetNames<ServerMode>().Contains(Value.Text)
            ? Enum.Parse<ServerMode>(Value.Text)
            : throw MustBe("\"Local\", \"Staging\" or \"Production\"");

        public ServerConfig.ServerInfo[] Servers() =>
            Value is { IsArray: true, Count: 3 } && Value.Items.All(item => item.IsObject)
                ? [.. Value.Items.Select(Server)]
                : throw MustBe("a list of three servers: Local, Staging and Production");

        static ServerConfig.ServerInfo Server(Json entry) => new(
            entry["type"].Text,
            new Member("baseUrl", entry["baseUrl"]).Address(),
            new Member("socketUrl", entry["socketUrl"]).Text());

        FormatException MustBe(string expected) => new($"\"{Name}\" must be {expected}");
    }
}
