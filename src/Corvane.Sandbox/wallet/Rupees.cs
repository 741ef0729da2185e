namespace Corvane.Sandbox;

/// <summary>Checks the amounts that players ask to move.</summary>
static class Rupees
{
    /// <summary>The request's amount; refuses the request unless that is whole and within the limits.</summary>
    public static decimal AmountWithin(this Request request, int minimum, int maximum) =>
        request.Number("nAmount") is var amount && amount % 1 == 0 && amount >= minimum && amount <= maximum
            ? amount
            : throw new Refusal(406, $"Enter a whole amount from ₹{minimum} to ₹{maximum}.");
}
