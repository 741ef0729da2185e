/*
 * Holds one snapshot of the bank form, checks it and turns it into a request body. Problem runs
 * its checks in order and returns the first failure, so an empty number is reported as invalid,
 * and the shape of the IFSC code is judged last. ToBody leaves out Confirmation, which serves only
 * the comparison.
 */
using System.Text.RegularExpressions;

namespace Corvane;

/// <summary>What a player has entered for a new bank account.</summary>
public sealed partial record BankForm(string Bank, string Ifsc, string Holder, string Number, string Confirmation)
{
    public const int IfscLength = 11, LongestNumber = 18;

    bool isIFSCCorrect => ifscPattern().IsMatch(Ifsc);

    bool isAccountCorrect => accountPattern().IsMatch(Number);

    /// <summary>The first thing wrong with it, or null.</summary>
    public string? Problem(Messages messages) =>
        string.IsNullOrWhiteSpace(Bank) ? messages.emptyBankName
        : Ifsc == "" ? messages.emptyBankIFSC
        : string.IsNullOrWhiteSpace(Holder) ? messages.emptyBankAccHolder
        : !isAccountCorrect ? "Invalid bank account number"
        : Confirmation == "" ? messages.emptyBankAcc
        : Number != Confirmation ? messages.bankAccNotMatch
        : !isIFSCCorrect ? "Invalid IFSC code"
        : null;

    public Json ToBody() =>
        new() { ["sAccountNo"] = Number, ["sIFSC"] = Ifsc, ["sBankName"] = Bank, ["sAccountHolderName"] = Holder };

    /// <summary>
    /// Four capitals, a zero, then six capitals or digits, 11 characters in all: ABCD0123456
    /// passes, ABCD1123456 fails at the fifth.
    /// </summary>
    [GeneratedRegex(@"\A[A-Z]{4}0[A-Z0-9]{6}\z")]
    private static partial Regex ifscPattern();

    [GeneratedRegex(@"\A[0-9]{9,18}\z")]
    private static partial Regex accountPattern();
}
