namespace Corvane.Sandbox;

/// <summary>All accounts, and the sign-in tokens that stand for them.</summary>
public sealed class Accounts
{
    readonly SandboxServer server;
    readonly List<Account> all = [];
    readonly Dictionary<string, Account> tokens = [];

    internal Accounts(SandboxServer server)
    {
        this.server = server;
        var seed = server.Settings.Account;
        Seeded = Create(seed.UserName, seed.Mobile, seed.Email, seed.Password, seed.PracticeChips);
        if (seed.Chips > 0)
            server.Ledger.Credit(Seeded.Cash, seed.Chips, new Memo("admin", "Opening balance"), seed.Withdrawable);
    }

    /// <summary>The account of sandbox.json.</summary>
    public Account Seeded { get; }

    public IReadOnlyList<Account> All => all;

    public Account Create(
        string userName, string mobile, string email, string password, decimal practiceChips = SettingsArea.DefaultPracticeChips)
    {
        var account = new Account(server.NewId())
        {
            UserName = userName,
            Mobile = mobile,
            Email = email,
            Password = password,
            Avatar = server.Pictures.Avatar(all.Count),
        };
        all.Add(account);
        server.Ledger.Credit(account.Practice, practiceChips, new Memo("admin", "Practice chips"));
        return account;
    }

    /// <summary>Finds an account by mobile number or e-mail address.</summary>
    public Account? Find(string login) => login.Length == 0
        ? null
        : all.Find(account => account.Mobile == login || account.Email.Equals(login, StringComparison.OrdinalIgnoreCase));

    public Account? FindByToken(string token) => tokens.GetValueOrDefault(token);

    /// <summary>A new sign-in token. Earlier ones stay valid, since requests that carry them may be on their way.</summary>
    public string IssueToken(Account account) => server.Run(() =>
    {
        var token = Unguessable.Text(48);
        tokens[token] = account;
        return token;
    });

    /// <summary>Makes a token that was handed out for something else good for signing in.</summary>
    public void Admit(string token, Account account) => tokens[token] = account;

    public void RevokeTokens(Account account)
    {
        foreach (var (token, _) in tokens.Where(pair => pair.Value == account).ToArray())
            tokens.Remove(token);
    }
}
