/*
 * Pins down the exact text and values that the formatting, validation and parsing helpers give for
 * chosen inputs, edge cases above all. Most tests call a static helper directly; the ones on time
 * zones and on the canvas launch a game, because their results depend on its device or viewport.
 * The UnderCulture in the field lasts for one test case, until Dispose ends it.
 */
using System.Globalization;

namespace Corvane.Tests;

public sealed class FormatTests : IDisposable
{
    readonly UnderCulture invariant = new("");

    public void Dispose() => invariant.Dispose();

    /// <summary>
    /// 1005 is 1.005K, a tie that goes to the even 1.00 and is shown as 1K, while 1015 goes up to
    /// 1.02K. Negative amounts get separators but no letter.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(999.5, "999.50")]
    [InlineData(1000, "1K")]
    [InlineData(1005, "1K")]
    [InlineData(1015, "1.02K")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(2_500_000_000, "2.5B")]
    [InlineData(-1500, "-1,500")]
    [InlineData(-12.5, "-12.50")]
    public void Amounts_are_abbreviated_with_halves_to_even(decimal amount, string shown) =>
        Assert.Equal(shown, GS.AbbreviateNumber(amount));

    [Fact]
    public void Cash_and_dates_are_written_the_indian_way()
    {
        // Rounded to whole units, then grouped by three digits and after that by twos.
        Assert.Equal("1,23,45,679", GS.FormatCash(12_345_678.9m));
        Assert.Equal("Mar 05, 2024, 07:30 PM", GS.FormatDateTime(new DateTime(2024, 3, 5, 19, 30, 0)));
    }

    /// <summary>
    /// The last case guards against a pattern that ends in $, which in .NET also matches before a
    /// final newline.
    /// </summary>
    [Theory]
    [InlineData("Asha.Rao+poker@Mail.Example.IN", true)]
    [InlineData("a@[10.0.0.1]", true)]
    [InlineData("\"a b\"@example.com", true)]
    [InlineData("a..b@example.com", false)]
    [InlineData("a.@example.com", false)]
    [InlineData("a@example.c", false)]
    [InlineData("a@example", false)]
    [InlineData("a@example.com\n", false)]
    public void Email_addresses_are_checked_as_a_whole(string email, bool isValid) =>
        Assert.Equal(isValid, GS.IsValidEmail(email));

    [Theory]
    [InlineData("/my.photos/pan.card.JPEG", true)]
    [InlineData("card.png.exe", false)]
    [InlineData("/a.png/jpg", false)]
    public void Only_the_last_extension_makes_a_picture(string path, bool isValid) =>
        Assert.Equal(isValid, GS.IsValidFileExtensions(path).IsValid);

    [Fact]
    public void Server_dates_come_out_in_the_devices_time_zone()
    {
        using var game = Game.Launched();
        game.Device.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("IST", TimeSpan.FromHours(5.5), "IST", "IST"));

        // 20:30 UTC plus 5:30 is 02:00 on the next day; a date without a time, as below, is not
        // shifted.
        Assert.Equal(new DateTime(2026, 12, 18, 2, 0, 0), Dates.Parse("2026-12-17T20:30:00.000Z"));
        Assert.Equal(new DateTime(1990, 1, 31), Dates.Parse("1990-01-31"));
        Assert.Null(Dates.Parse("soon"));
    }

    [Fact]
    public void The_splash_leans_towards_the_height_of_a_tall_screen_and_gives_the_canvas_back()
    {
        using var game = Game.Launched(game => game.Engine.Viewport.Resize(1080, 2400));
        Assert.Equal(0.24f, game.Engine.Viewport.Match);

        game.WaitForScene(SceneName.Login);
        Assert.Equal(1080, game.Engine.Viewport.Size.X, tolerance: 0.1);
    }

    [Fact]
    public void Arrays_of_records_go_to_text_and_back()
    {
        var ranges = JsonHelper.FromJsonArray<GlobalSetting.MinMaxRange>("""[{"nMaximum":2,"other":1}]""");

        // The missing minimum becomes 0 and the unknown member is lost. Reading takes a bare
        // array, but writing wraps it in Items.
        Assert.Equal("""{"Items":[{"nMinimum":0,"nMaximum":2}]}""", JsonHelper.ToJson(ranges));
        Assert.Throws<FormatException>(() => JsonHelper.FromJsonArray<GlobalSetting.MinMaxRange>("{}"));
    }

    /// <summary>
    /// Thirteen numbers make a suit, from 2 up to 13 and then 1: 24 is 13 + 11, so the twelfth
    /// diamond, 13_d. The club names here end in U+FE0E, which a lookup by name has to include.
    /// </summary>
    [Theory]
    [InlineData(0, "2_c\uFE0E")]
    [InlineData(12, "1_c\uFE0E")]
    [InlineData(24, "13_d")]
    [InlineData(51, "1_s")]
    public void Card_numbers_have_names(int number, string name) => Assert.Equal(name, PokerEvents.CardList[number]);
}
