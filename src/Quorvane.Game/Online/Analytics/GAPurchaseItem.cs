namespace Quorvane.Game;

/// <summary>Something that the player bought.</summary>
public sealed record GAPurchaseItem(string sku, string productName, decimal price, string category = "", int quantity = 1);
