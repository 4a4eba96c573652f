namespace Quorvane.Tools;

/// <summary>The screens of the lobby that the player has business in.</summary>
enum Place { Home, Dragons, Skills, Passives, Treasures, Runes, Relics, Field, Mine, Forge, Tree, Puzzle, Goals, Map, Temple, Wheel, Attendance, Options }
