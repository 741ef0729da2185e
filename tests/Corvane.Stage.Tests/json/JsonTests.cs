/*
 * Checks that Json writes, parses and reads values leniently and maps them to records. Most tests
 * parse a literal and compare what the reading members or the compact text give, so one assertion
 * often covers parser and writer together. Bad values are expected to read as empty results, while
 * malformed text must be rejected by the parser itself.
 */
using System.Globalization;

namespace Corvane.Stage.Tests;

public class JsonTests
{
    [Fact]
    public void Members_keep_their_order_and_are_written_compactly_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // With a comma as the decimal separator, culture-dependent formatting would write 131072,5
        // and break the JSON. The culture is restored before the assertions, so a failed one
        // cannot leave it on the thread.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var json = new Json { ["z"] = 131_072.50m, ["a"] = Json.Array(1, true, Json.Null, 0.5f), ["t"] = "₹\"\\\n\u0001" };
        var (text, amount) = (json.ToString(), json["z"].Decimal);
        CultureInfo.CurrentCulture = culture;

        Assert.Equal("""{"z":131072.5,"a":[1,true,null,0.5],"t":"₹\"\\\n\u0001"}""", text);
        Assert.Equal(131_072.5m, amount);
        Assert.Equal(text, Json.Parse(json.ToIndentedString()).ToString());
        Assert.Equal(("a", 4), (json.Members[1].Key, json[1].Count));
    }

    [Theory]
    [InlineData("""{"v":"12.75"}""", "12.75", 12, false)]
    [InlineData("""{"v":-3e2}""", "-3e2", -300, false)]
    [InlineData("""{"v":1e999}""", "1e999", 0, false)]
    [InlineData("""{"v":9999999999}""", "9999999999", 0, false)]
    [InlineData("""{"v":"True"}""", "True", 0, true)]
    [InlineData("""{"v":true}""", "", 0, true)]
    [InlineData("""{"v":null}""", "", 0, false)]
    [InlineData("""{"v":{}}""", "", 0, false)]
    [InlineData("[1]", "", 0, false)]
    public void Any_member_can_be_read_as_any_type(string text, string asText, int asInt, bool asBool)
    {
        var member = Json.Parse(text)["v"];

        Assert.Equal((asText, asInt, asBool), (member.Text, member.Int, member.Bool));
        Assert.Empty(member.Items);
        Assert.False(member["deeper"][-1][3].Exists);
    }

    [Fact]
    public void A_number_that_could_overflow_a_sum_reads_as_nothing()
    {
        // The first number is decimal.MaxValue and the second long.MinValue; both read as 0, while
        // an ordinary 13-digit number survives.
        var numbers = Json.Parse("[79228162514264337593543950335, -9223372036854775808, 1772701210033]").Items;

        Assert.Equal([0, 0, 1_772_701_210_033], numbers.Select(number => number.Decimal));
    }

    [Fact]
    public void A_text_that_could_fail_later_is_refused_at_once()
    {
        // The lone surrogates are refused although their escapes are well formed, and 100,000
        // nested arrays must be refused without exhausting the stack.
        string[] texts = ["", "{", "{} x", "[1,]", """["\ud800"]""", """{"\udc00":1}""", new string('[', 100_000)];

        Assert.All(texts, text => Assert.False(Json.TryParse(text, out var json) || json["a"].Exists));
    }

    [Fact]
    public void Records_are_mapped_by_field_name_both_ways()
    {
        var order = Json.Parse("""{"extra":1,"lines":[{"price":"2.50"},{}],"id":7,"note":null,"tags":"x"}""").To<Order>();

        Assert.Equal("""{"id":"7","note":"none","tags":[],"lines":[{"price":2.5},{"price":1}]}""", Json.From(order).ToString());
    }

    public sealed class Order
    {
        public string id = "";
        public string note = "none";
        public string[] tags = ["new"];
        public List<Line> lines = [];
    }

    public sealed class Line
    {
        public decimal price = 1;
    }
}
