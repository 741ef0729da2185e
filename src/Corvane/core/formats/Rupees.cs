namespace Corvane;

/// <summary>Amounts of money as the pages write them, with the currency sign.</summary>
public static class Rupees
{
    /// <summary>The signed-in player's cash, as the top bars show it.</summary>
    public static string Balance => "₹" + GS.Instance.AbbreviateNumber();

    /// <summary>Abbreviated from a thousand upwards: ₹1.5K.</summary>
    public static string Short(decimal amount) => "₹" + GS.AbbreviateNumber(amount);

    /// <summary>Whole rupees in Indian grouping: ₹12,34,567.</summary>
    public static string Whole(decimal amount) => "₹" + GS.FormatCash(amount);

    /// <summary>Indian grouping, and the paise if there are any: ₹1,234.50.</summary>
    public static string Exact(decimal amount)
    {
        var paise = (int)(amount % 1 * 100);
        return Whole(decimal.Truncate(amount)) + (paise > 0 ? $".{paise:00}" : "");
    }
}
