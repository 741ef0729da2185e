using Microsoft.Extensions.Time.Testing;

namespace Corvane.Sandbox.Tests;

/// <summary>A server on a hand-driven clock. Disposing of it fails the test if the server threw meanwhile.</summary>
public sealed class Rig : IDisposable
{
    public Rig(SandboxSettings? settings = null)
    {
        Server = new SandboxServer(settings, Clock);
        Player = Connect(Server.Accounts.Seeded);
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
    public SandboxServer Server { get; }

    /// <summary>A client that holds a token of the seeded account.</summary>
    public Client Player { get; }

    public Account Account => Server.Accounts.Seeded;

    public Client Connect(Account? account = null) => new(Server, account is null ? "" : Server.Accounts.IssueToken(account));

    public void Wait(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    public void WaitUntil(Func<bool> condition, double limit = 600)
    {
        for (var waited = 0.0; !condition(); waited += 0.1)
        {
            Assert.Empty(Server.Failures);
            Assert.True(waited < limit, $"Still waiting after {limit} s.");
            Wait(0.1);
        }
    }

    public void Dispose()
    {
        Server.Dispose();
        if (Server.Failures is [var failure, ..])
            Assert.Fail(failure.ToString());
    }
}
