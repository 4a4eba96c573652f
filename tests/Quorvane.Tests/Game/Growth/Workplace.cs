using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>The mine or the forge, for the tests that hold for both.</summary>
sealed record Workplace(string Panel, string Door, string WorkButton, Func<IntValueArray> Stock, Func<int, int> Worn, Func<long> Purse)
{
    public static readonly Workplace Mine = new("PanelMine", "m_btnMine", "m_btnMineralGet", () => Define._mineCount, DragonTable.GetStone, () => Define._mineEnergy);
    public static readonly Workplace Forge = new("PanelForge", "m_btnForge", "m_btnClawGet", () => Define._clawCount, DragonTable.GetWeapon, () => CommonDefine.Hearts);

    /// <summary>The loose items as the save has them, lowest tier first.</summary>
    public int[] Held => [.. FloorPanel.Tiers(Stock())];

    public static Workplace Named(string name) => name == nameof(Mine) ? Mine : Forge;

    /// <summary>Walks in with these tiers on the floor and the means to make more. Every tier has been seen, so no notice interrupts.</summary>
    public HeadlessGame Enter(int[] tiers, Action<SaveBuilder>? more = null, Action? tables = null, GameSetup? setup = null)
    {
        var game = TestGame.WithSave(save =>
        {
            save.BestStage(101).MineEnergy(10).With(() => CommonDefine.AddedHeartPiece(1000));
            (Define._highestMineral, Define._highestClaw) = (Define._mineCount.Count, Define._clawCount.Count);
            Array.ForEach(tiers, tier => Stock().AddValue(tier - 1, 1));
            more?.Invoke(save);
        }, setup);
        tables?.Invoke();
        game.WaitForScene(SceneNames.Lobby);
        game.Tap(Door);
        return game;
    }

    /// <summary>Quits, launches again and walks back in.</summary>
    public void Relaunch(HeadlessGame game)
    {
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        game.Tap(Door);
    }
}
