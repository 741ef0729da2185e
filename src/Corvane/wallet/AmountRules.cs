using System.Globalization;

namespace Corvane.UI;

/// <summary>Reads a typed amount of whole rupees, and names the first thing that speaks against sending it.</summary>
public static class AmountRules
{
    /// <summary>Null unless the text is ASCII digits. Digits too many for any number read as the largest one.</summary>
    public static decimal? Read(string text) =>
        text.Length == 0 || !text.All(char.IsAsciiDigit) ? null
        : decimal.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) ? amount
        : decimal.MaxValue;

    public static string? DepositProblem(decimal amount, GlobalSetting.MinMaxRange limits) =>
        amount > limits.nMaximum ? $"Maximum add amount is {limits.nMaximum} "
        : amount < limits.nMinimum ? $"Minimum add amount is {limits.nMinimum} "
        : null;

    public static string? WithdrawalProblem(
        decimal amount, decimal withdrawable, GlobalSetting.MinMaxRange limits, string bankName) =>
        amount > withdrawable ? "You have insufficient balance!"
        : amount > limits.nMaximum ? $"Maximum Withdraw Amount is {limits.nMaximum} "
        : amount < limits.nMinimum ? $"Minimum Withdraw Amount is {limits.nMinimum} "
        : bankName == "" ? "No Bank Details Available!\nPlease Add Bank."
        : null;
}
