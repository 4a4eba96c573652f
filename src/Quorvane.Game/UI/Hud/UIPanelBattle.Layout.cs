namespace Quorvane.Game;

public sealed partial class UIPanelBattle
{
    /// <summary>The line of the exit button, the stage and the first bonus slot.</summary>
    const float HeadY = 440;

    /// <summary>The rim of the launch terrace.</summary>
    const float RimY = -298;

    SceneObject m_goldIcon = null!, m_pieceIcon = null!;

    internal static UIPanelBattle Build() => Kit.Overlay<UIPanelBattle>(Depth.Hud, (panel, screen) =>
    {
        panel.LayOutRun(screen.Group().As(panel.m_obTypeCombat, 0));
        panel.LayOutTournament(screen.Group().As(panel.m_obTypeCombat, 1));
        screen.IconButton("IconLeaveBattle", size: 72).At(Theme.Left + 46, HeadY).As(out panel.m_btnExit);
        foreach (var type in Enum.GetValues<UIBonus.eType>())
            UIBonus.Build(screen, type).At(Theme.Right - 48, HeadY - 86 * (int)type).As(panel.m_bonusObject, (int)type);

        screen.Gauge(ButtonRole.Gold, 230, 20).At(0, RimY).As(out panel.m_autoSortieProgress).Object.Picture("IconLaunch").At(-128, 2);
        BoostTimer(screen, "IconPotionRed", -1).As(out panel.m_strAutoMaxSortie);
        BoostTimer(screen, "IconAttack", 1).As(out panel.m_strEvolutionBonusTime);
    });

    static Label StagePlate(SceneObject parent) => parent.Surface(Surface.Plate, 250, 60).At(0, HeadY).Object.Text(Theme.Highlight, 220, 40).At(0, 1);

    /// <param name="side">-1 for the left of the terrace's rim, 1 for its right.</param>
    static Label BoostTimer(SceneObject parent, string icon, int side)
    {
        var block = parent.Surface(Surface.Well, 136, 36).At(side * 240 + 4, RimY).Object.Hidden();
        block.Picture(icon, 46).At(-56, 2);
        return block.Text(Theme.Tag.Sized(20), 96, 28).At(14, 0);
    }

    void LayOutRun(SceneObject layout)
    {
        var counters = layout.CurrencyBar(Icons.Gold, Icons.Gem, Icons.Piece);
        m_goldIcon = IconBeside(counters[0].As(out m_strCoin));
        counters[1].As(out m_strGemCount);
        m_pieceIcon = IconBeside(counters[2].As(out m_strPiece));
        StagePlate(layout).As(out m_strStageNo);

        static SceneObject IconBeside(Label amount) => amount.Object.Parent!.GetAll<Counter>().First().Object;
    }

    void LayOutTournament(SceneObject layout)
    {
        var counters = layout.CurrencyBar("IconTournament", "IconClock");
        counters[0].As(out m_strRankingScore);
        counters[1].As(out m_strRankingTime);
        StagePlate(layout).As(out m_strRankingStageNo);
        layout.Gauge(ButtonRole.Close, 380, 40).At(8, HeadY - 64).As(out m_progressRankingHP).Label.As(out m_strRankingHP).Style = Theme.Amount;
        layout.Surface(Surface.Plate, 58, 58).At(-190, HeadY - 64).Object.Text(Theme.Amount.Sized(34), 52, 52).As(out m_strRankingLv);
    }
}
