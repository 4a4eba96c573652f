namespace Quorvane.Tools;

/// <summary>The kinds of growth that a player can do without.</summary>
enum GrowthKind { Minerals, Claws, Skills, Passives, Treasures, Relics, Runes }
