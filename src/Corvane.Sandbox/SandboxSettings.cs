using System.Text.Json;

namespace Corvane.Sandbox;

/// <summary>The contents of sandbox.json; a member left out takes its default.</summary>
public sealed record SandboxSettings
{
    /// <summary>The loopback port; 0 lets the system choose one.</summary>
    public int Port { get; init; } = 4700;

    public int Seed { get; init; } = 2026;

    public SeededAccount Account { get; init; } = new();

    public static SandboxSettings Load(string path)
    {
        var options = new JsonSerializerOptions(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };
        return JsonSerializer.Deserialize<SandboxSettings>(File.ReadAllText(path), options) ?? new();
    }
}

/// <summary>The account that exists when the sandbox starts.</summary>
public sealed record SeededAccount
{
    public string Mobile { get; init; } = "9876543210";
    public string Password { get; init; } = "poker123";
    public string Email { get; init; } = "player@example.com";
    public string UserName { get; init; } = "RiverKing";
    public decimal Chips { get; init; } = 12_450;
    public decimal Withdrawable { get; init; } = 8_000;
    public decimal PracticeChips { get; init; } = 10_000;
}
