namespace Quorvane.Game;

/// <summary>The stretchable backgrounds. Each is the sprite "Surface" + its name.</summary>
public enum Surface
{
    /// <summary>The plum frame of a popup or sheet.</summary>
    Frame,

    /// <summary>A reading surface.</summary>
    Parchment,

    /// <summary>A raised card on parchment: a row, a tile.</summary>
    Card,

    /// <summary>A card that stands out: selected, claimable, the player's own.</summary>
    GoldCard,

    /// <summary>A sunken area of parchment.</summary>
    Inset,

    /// <summary>A plum plate that holds white text over a picture.</summary>
    Plate,

    /// <summary>A dark hollow for a counter or an icon.</summary>
    Well,

    /// <summary>A bar across the whole screen.</summary>
    Bar,
}
