namespace Quorvane.Game;

/// <summary>What lies over what in the battle's world. A fighter adds its place from the back to its layer.</summary>
static class Layer
{
    public const int Landscape = -10;
    public const int Ground = 10;
    public const int Terrace = 20;
    public const int Trails = 30;
    public const int Enemies = 40;
    public const int Dragons = 70;
    public const int Echoes = 400;
    public const int Sparks = 500;
    public const int Gauges = 550;
    public const int Drops = 600;
}
