/*
 * Collects usage events through static methods and sends them from the one live component. Send
 * passes the event to an Add overload, which queues a hit, and then calls Dispatch, which starts
 * DelayedDispatch unless it is already running. That routine empties the queue with one transfer
 * at a time. Events are dropped, not kept for later, while there is no instance or no network.
 */
using Hit = System.Collections.Generic.Dictionary<string, string>;

namespace Quorvane.Game;

/// <summary>Sends usage events one at a time, as GIF hits. A failed hit is dropped, and without an address in the settings none is sent.</summary>
public sealed partial class GoogleAnalytics : Component
{
    const string HitPath = "__utm.gif";

    /// <summary>
    /// Set by the first component in OnCreate and cleared at boot, since a static would otherwise
    /// still point to the old object.
    /// </summary>
    public static GoogleAnalytics? instance;

    readonly Queue<Hit> requestQueue = [];
    bool dispatchInProgress;

    static GoogleAnalytics() => FreshStart.OnBoot(() => instance = null);

    /// <summary>Where the hits go; empty for nowhere.</summary>
    public static string Address => Runtime.Settings["analyticsUrl"];

    /// <summary>Takes a category, an action and perhaps a label.</summary>
    public static void SendEvent(params string[] args)
    {
        // Other argument counts are ignored. With two, ElementAtOrDefault gives null, which leaves
        // the label out.
        if (args.Length is 2 or 3)
            Send(client => client.Add(new GAEvent(args[0], args[1], args.ElementAtOrDefault(2))));
    }

    public static void SendEvent(string category, string action, string label, int value) =>
        Send(client => client.Add(new GAEvent(category, action, label, value)));

    public static void SendEventPurchase(string productID, decimal cost) => Send(client => client.Add(new GAPurchaseItem(productID, productID, cost)));

    public void Dispatch()
    {
        // A running routine also picks up hits queued meanwhile, so a second one would only break
        // the one-at-a-time order.
        if (requestQueue.Count > 0 && !dispatchInProgress)
            Run(DelayedDispatch());
    }

    protected override void OnCreate()
    {
        // A later duplicate removes itself, so the first keeps its queue and session.
        if (instance.Exists())
            Object.Destroy();
        else
            instance = this;
    }

    protected override void OnBegin() => session ??= new();

    static void Send(Action<GoogleAnalytics> add)
    {
        if (instance is null || !Runtime.Services.Web.IsReachable)
            return;
        add(instance);
        instance.Dispatch();
    }

    IEnumerable<Wait> DelayedDispatch()
    {
        dispatchInProgress = true;
        yield return Wait.Frame;
        // The address may be a folder or the full path: "/stats/" becomes "/stats/__utm.gif", and
        // one that already ends so is kept.
        string endpoint = Address.EndsWith(HitPath, StringComparison.Ordinal) ? Address : $"{Address.TrimEnd('/')}/{HitPath}";
        // The hit leaves the queue before its transfer starts, so a failure cannot hold up those
        // behind it.
        while (requestQueue.TryDequeue(out var hit))
        {
            using var transfer = Runtime.Services.Web.Get($"{endpoint}?{string.Join('&', hit.Select(pair => $"{pair.Key}={pair.Value}"))}");
            yield return Wait.Until(() => transfer.IsDone);
        }
        dispatchInProgress = false;
    }
}
