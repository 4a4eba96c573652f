using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>A player's moves in the mine and the forge, whichever is open.</summary>
static class FloorPlay
{
    /// <summary>Long enough for an item to land, a merge to end, and the card to take items again.</summary>
    const double Settle = 1.05;

    public static IReadOnlyList<FloorItem> Items => Sight.OpenPanels().Select(panel => panel.Get<FloorPanel>()).OfType<FloorPanel>().Single().Items;

    /// <summary>The tiers on the floor, lowest first.</summary>
    public static int[] Tiers => [.. Items.Select(item => item.tier).Order()];

    public static Vector2 PointOf(FloorItem item) => Screen.FromInterface(item.Object.WorldPosition);

    /// <summary>Where on the screen the items of a tier lie.</summary>
    public static Vector2[] PointsOf(int tier) => [.. Items.Where(item => item.tier == tier).Select(PointOf)];

    extension(HeadlessGame game)
    {
        public void TapAndSettle(string button)
        {
            game.Tap(button);
            game.Wait(Settle);
        }

        public void DragAndSettle(Vector2 from, Vector2 to)
        {
            game.Drag(from, to);
            game.Wait(Settle);
        }

        public void MergePair(int tier) => game.DragAndSettle(PointsOf(tier)[0], PointsOf(tier)[1]);

        /// <summary>Opens a dragon's card, and tells where it is.</summary>
        public Vector2 OpenCard(int slot)
        {
            game.Tap("m_btnInfo", slot);
            game.Wait(Settle);
            return game.PointOf("m_dragonInfo");
        }
    }
}
