namespace Quorvane.Game;

/// <summary>Replies kept by key until the program ends. The first one stays.</summary>
sealed class WWWMemory
{
    readonly Dictionary<string, StoredTransfer> replies = new(StringComparer.OrdinalIgnoreCase);

    public void Add(string key, string text) => replies.TryAdd(key, new(text));

    public void Delete(string key) => replies.Remove(key);

    public IWebTransfer? Find(string key) => replies.GetValueOrDefault(key);
}
