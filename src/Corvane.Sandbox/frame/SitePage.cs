using System.Net;

namespace Corvane.Sandbox;

/// <summary>A web page in the product's colours.</summary>
public static class SitePage
{
    /// <param name="content">HTML, in which the caller has encoded whatever came from outside.</param>
    public static Page Of(string title, string content) => Page.Html($$"""
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>{{WebUtility.HtmlEncode(title)}} | Corvane</title>
        <style>
          body { margin: 0; background: #0d1219; color: #c9d2de; font: 16px/1.6 Inter, system-ui, sans-serif }
          main { max-width: 34rem; margin: 8vh auto; padding: 2rem; border-radius: 16px; background: #1a2330 }
          header { color: #fea100; font-weight: 700; letter-spacing: .16em }
          h1, h2 { color: #f2f5f9; line-height: 1.2 }
          button { display: block; width: 100%; margin-top: .75rem; padding: .9rem; border: 0; border-radius: 12px;
                   background: #fea100; color: #11151c; font: inherit; font-weight: 700; cursor: pointer }
          button.quiet { background: #2b3646; color: #f2f5f9 }
        </style>
        <main><header>CORVANE</header><h1>{{WebUtility.HtmlEncode(title)}}</h1>{{content}}</main>
        </html>
        """);
}
