/*
 * Switches the current culture on construction and restores the earlier one on Dispose, so wrap
 * the code under test in a using.
 */
using System.Globalization;

namespace Corvane.Tests;

/// <summary>Runs a test under another culture.</summary>
sealed class UnderCulture : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so this captures the culture before
    /// the switch.
    /// </summary>
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public UnderCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
