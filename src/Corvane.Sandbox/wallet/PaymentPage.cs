/*
 * The page is built afresh from the order's present state on each call, and nothing is kept
 * between calls. PaymentArea returns it both for viewing and for paying, so the same code yields
 * the bill and the receipt. IsPaid picks the heading and either the pay button or the closing
 * note, while the bonus row depends only on whether the order still has a promo.
 */
using System.Globalization;
using System.Net;

namespace Corvane.Sandbox;

/// <summary>The web page of an order: its bill while it is open, its receipt once it is paid.</summary>
static class PaymentPage
{
    /// <summary>
    /// Kept apart from the interpolated page because the braces of CSS would be read there as
    /// interpolations.
    /// </summary>
    const string Style = """
        body { margin: 0; min-height: 100vh; display: grid; place-items: center; background: #0D1219; color: #F2F5F9;
               font: 16px/1.5 Inter, system-ui, sans-serif }
        main { box-sizing: border-box; width: min(92vw, 400px); padding: 32px; border-radius: 20px; background: #1A2330;
               text-align: center }
        mark { padding: 6px 14px; border-radius: 99px; background: #FEA10026; color: #FEA100; font-size: 12px; font-weight: 700;
               letter-spacing: 1.5px }
        h1 { margin: 24px 0 0; color: #97A3B4; font-size: 16px; font-weight: 400 }
        strong { display: block; font-size: 48px }
        dl { display: grid; grid-template-columns: auto 1fr; gap: 10px; padding: 20px 0; border-block: 1px solid #2B3646 }
        dt { color: #97A3B4; text-align: left }
        dd { margin: 0; text-align: right }
        button { width: 100%; margin-top: 8px; padding: 15px; border: 0; border-radius: 12px; background: #FEA100; color: #11151C;
                 font: inherit; font-weight: 700; cursor: pointer }
        button:hover { filter: brightness(1.1) }
        button:focus-visible { outline: 2px solid #F2F5F9; outline-offset: 3px }
        p { margin: 24px 0 0; padding: 14px 8px; border-radius: 12px; background: #2FBF711F; font-size: 13px }
        b { display: block; color: #2FBF71; font-size: 20px }
        small { display: block; margin-top: 20px; color: #97A3B4 }
        """;

    public static Page For(Order order)
    {
        // While the order is open this is only a forecast. With WELCOME100, a deposit of 700 gives
        // 700 * 100 / 100 = 700, which the cap cuts to ₹500.
        var bonus = order.Promo is { } promo
            ? $"<dt>Bonus with {promo.Code}</dt><dd>{Money(promo.BonusOn(order.Amount))}</dd>"
            : "";
        // The form names no action, so the browser posts to the page's own address, whose last
        // segment is the order's id.
        var action = order.IsPaid
            ? "<p><b>✓ Paid</b>You can close this page and go back to the game.</p>"
            : $"<form method=\"post\"><button>Pay {Money(order.Amount)} in play money</button></form>";
        // The user name is encoded so that characters such as < appear as text instead of becoming
        // markup.
        return Page.Html($"""
            <!doctype html>
            <html lang="en">
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>Corvane sandbox payment</title>
            <style>{Style}</style>
            <main>
              <mark>PLAY MONEY</mark>
              <h1>{(order.IsPaid ? "Added to your Corvane account" : "Add cash to your Corvane account")}</h1>
              <strong>{Money(order.Amount)}</strong>
              <dl><dt>Player</dt><dd>{WebUtility.HtmlEncode(order.Account.UserName)}</dd>{bonus}</dl>
              {action}
              <small>This is the local sandbox. Nothing is charged and no real money moves.</small>
            </main>
            </html>
            """);
    }

    /// <summary>
    /// The invariant culture keeps the grouping the same on every machine: 10000 becomes ₹10,000.
    /// </summary>
    static string Money(decimal amount) => "₹" + amount.ToString("N0", CultureInfo.InvariantCulture);
}
