namespace Quorvane.Game;

/// <summary>A reply that was kept from an earlier transfer.</summary>
sealed record StoredTransfer(string Text) : IWebTransfer
{
    public bool IsDone => true;
    public string Error => "";

    public void Dispose() { }
}
