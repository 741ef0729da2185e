/*
 * Moves money in and out of the player's account and lists transactions, store items, promo codes
 * and bonuses. The paged lists put size and page number in the query string, where only the
 * inserted values are percent-encoded, so the separators keep their meaning. Amounts travel as
 * form fields in culture-independent digits.
 */
namespace Corvane;

public sealed partial class ApiManager
{
    public Task<string> AddCash(int amount, string APIVersion = "v1")
    {
        var form = new FormFields { ["nAmount"] = Digits(amount) };
        return Call(RestCall.Post($"/{APIVersion}/transaction/buy", Tokens.Authorization, form), reply =>
        {
            var data = DataText(reply);
            Log.Info($"node : {data}");
            return data;
        });
    }

    public Task<string> GetPassBookAsync(int size, int pageIndex, string APIVersion = "v1") =>
        Fetch($"/{APIVersion}/transaction/list?size={size}&pageNumber={pageIndex}");

    public Task<string> GetGameTransactionHistoryAsync(int size, int pageIndex, string APIVersion = "v1") =>
        Fetch($"/{APIVersion}/rummy/transaction/list?size={size}&pageNumber={pageIndex}");

    public Task<string> GetTableTransactionHistoryAsync(int size, int pageIndex, string tableId, string APIVersion = "v1") =>
        Fetch($"/{APIVersion}/rummy/transaction/list?size={size}&pageNumber={pageIndex}&iTableId={tableId}");

    public Task<string> GetStoreListAsync(string APIVersion = "v1") => Fetch($"/{APIVersion}/store/list");

    /// <summary>
    /// The title only reaches ShowError, which displays nothing; a failure therefore shows itself
    /// as the empty text, and by the return to the sign-in if the status ends the session.
    /// </summary>
    public Task<string> WithDrawCash(int amount, string APIVersion = "v1") => Call(
        RestCall.Post($"/{APIVersion}/transaction/redeem", Tokens.Authorization, new() { ["nChips"] = Digits(amount) }),
        ReplyText,
        reply => Fail(reply, "Oops!"));

    public Task<string> GetPromoCodes(string APIVersion = "v1") => Fetch($"/{APIVersion}/promocode/list");

    /// <summary>
    /// Both bounds get the same amount: 500 is sent as nMinimumAmount=500&amp;nMaximumAmount=500.
    /// </summary>
    public Task<string> FilterPromoCodes(int amount, string APIVersion = "v1") => Post(
        $"/{APIVersion}/promocode/filter",
        new() { ["nMinimumAmount"] = Digits(amount), ["nMaximumAmount"] = Digits(amount) });

    public Task<string> GetBonusList(int size, int pageIndex, string APIVersion = "v1") =>
        Fetch($"/{APIVersion}/bonus/list?size={size}&pageNumber={pageIndex}");
}
