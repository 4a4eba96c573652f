/*
 * Turns usage records into the query parameters of a hit and appends them to requestQueue, where
 * they wait until Dispatch starts a routine to send them. The Add overloads build what is special
 * to their kind, and Enqueue merges in the parameters that the hits share. Free text is escaped
 * here, because DelayedDispatch joins the pairs into the query as they stand.
 */
using System.Globalization;
using Hit = System.Collections.Generic.Dictionary<string, string>;

namespace Quorvane.Game;

public sealed partial class GoogleAnalytics
{
    AnalyticsSession? session;

    public void Add(GALevel page) => Enqueue(page, []);

    public void Add(GAEvent usage)
    {
        // A missing label or value leaves its part out, separator included: category "Shop",
        // action "Buy" and no more give "5(Shop*Buy)", and the label "Gem" makes it
        // "5(Shop*Buy*Gem)". Escape also encodes "*" and ")" inside the names, so they cannot pass
        // for separators.
        string label = usage.opt_label is null ? "" : "*" + Escape(usage.opt_label);
        string value = usage.opt_value == GAEvent.NoValue ? "" : $"({Text(usage.opt_value)})";
        var hit = new Hit { ["utmt"] = "event", ["utme"] = $"5({Escape(usage.category)}*{Escape(usage.action)}{label}){value}" };
        if (usage.opt_noninteraction)
            hit["utmni"] = "1";
        Enqueue(usage.level, hit);
    }

    public void Add(GAPurchaseItem item)
    {
        var hit = new Hit
        {
            ["utmt"] = "item",
            ["utmtid"] = Escape("(not set)"),
            ["utmipc"] = Escape(item.sku),
            ["utmipn"] = Escape(item.productName),
            ["utmipr"] = Text(item.price),
            ["utmiqt"] = Text(item.quantity),
        };
        if (item.category != "")
            hit["utmiva"] = Escape(item.category);
        Enqueue(null, hit);
    }

    public void Add(GAUserTimer timer)
    {
        // Zero counts as a time that was not set; it throws before anything is queued.
        ArgumentOutOfRangeException.ThrowIfZero(timer.startTime);
        ArgumentOutOfRangeException.ThrowIfZero(timer.stopTime);
        // Seconds become milliseconds: 100 to 103 gives "3000".
        string elapsed = Text((timer.stopTime - timer.startTime) * 1000);
        string label = timer.label is null ? "" : "*" + Escape(timer.label);
        Enqueue(timer.level, new()
        {
            ["utmt"] = "event",
            ["utme"] = $"14(90!{Escape(timer.variable)}*{Escape(timer.category)}*{elapsed}{label})(90!{elapsed})",
        });
    }

    void Enqueue(GALevel? page, Hit own)
    {
        // Returning before the queue is touched keeps hits from piling up when there is nowhere to
        // send them.
        if (Address == "")
            return;
        // An event may be added before OnBegin has made the session.
        session ??= new();
        requestQueue.Enqueue(new Hit(own)
        {
            ["utmac"] = Escape(Runtime.Settings["analyticsPropertyId"]),
            ["utmhn"] = "Desktop",
            ["utmfl"] = typeof(Runtime).Assembly.GetName().Version!.ToString(3),
            ["utmsc"] = "24-bit",
            ["utmsr"] = $"{Screen.Width}x{Screen.Height}",
            ["utmwv"] = "4.9.1",
            ["utmul"] = "en-us",
            ["utmcs"] = "ISO-8859-1",
            ["utmcn"] = "1",
            ["utmdt"] = Escape(Scene.Name),
            ["utmp"] = Escape(page?.page_name ?? Scene.Name),
            ["utmcc"] = session.Cookie(Runtime.Settings["analyticsSite"]),
            ["utmn"] = Text(Chance.Decoration.Range(1_000_000_000, 2_000_000_000)),
        });
    }

    static string Escape(string text) => Uri.EscapeDataString(text);

    /// <summary>
    /// The invariant culture keeps a price of 1.5 from becoming "1,5" on some devices.
    /// </summary>
    static string Text(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);
}
