/*
 * Builds the home tab in code. Build creates the panel and runs the LayOut methods, each of which
 * places one band of the valley and stores its controls in the panel's fields through As. The
 * other parts of the class use those fields without null checks, so a control dropped here breaks
 * them. The random box also gets its animation states here, which the box's click and refresh code
 * then drives by name and by the boxState number.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelMain
{
    /// <summary>
    /// ActionRow is the height shared by the battle button and the quest, counted up from the
    /// bottom edge past the tab bar and the stats strip. BesideQuest is the battle button's x while
    /// a quest is shown; Initialize centres it otherwise.
    /// </summary>
    const float StatsHeight = 56, BesideQuest = 150, ActionRow = Theme.Bottom + Theme.TabBarHeight + StatsHeight + 58;

    /// <summary>
    /// The order must match the first six entries in UpdateStats, as the same index picks caption
    /// and value.
    /// </summary>
    static readonly string[] StatNames = ["HomeStatPower", "HomeStatAttack", "HomeStatGold", "HomeStatSuper", "HomeStatCritical", "HomeStatCritDamage"];

    internal static UIPanelMain Build()
    {
        var panel = new SceneObject("PanelMain").Add<UIPanelMain>();
        panel.LayOutHills(panel.Object);
        panel.LayOutVillage(panel.Object);
        panel.LayOutMeadow(panel.Object);
        panel.LayOutRandomBox(panel.Object);
        panel.LayOutBattleButton(panel.Object);
        panel.LayOutStats(panel.Object);
        return panel;
    }

    /// <summary>
    /// A burst of 0.9 seconds, far shorter than the three seconds the box stays open. KeepColours
    /// comes last because it tags only the pictures that exist when it runs.
    /// </summary>
    internal static OnceAnimation BuildBoxEffect() => OnceAnimation.Build(0.9f, (effect, animation) =>
    {
        animation.Bloom(effect, "FxRays", Theme.Gold, 300);
        animation.Bloom(effect, "FxRing", Colour.White, 220);
        animation.Scatter(effect, "FxStar", Theme.Gold, 12, 150);
        animation.Scatter(effect, "FxSpark", Colour.White, 10, 120);
        effect.SortOrder = -1;
        KeepColours(effect);
    });

    /// <summary>The random box has a picture of its own for waiting, so nothing on its button is greyed.</summary>
    static void KeepColours(SceneObject part)
    {
        foreach (var picture in part.GetAll<Image>())
            picture.Object.Tag = Define.NeverGreyedTag;
    }

    /// <summary>
    /// The three event places at the back. The Plot is kept so that Initialize can open or close
    /// it, and its button, detail text and badge are kept apart for clicks and refreshes.
    /// </summary>
    void LayOutHills(SceneObject valley)
    {
        m_temple = new(valley, "HomeTemple", "TempleTitle", new(140, 490), new(160, 170), signWidth: 148);
        m_temple.Button.As(out m_btnStageWeek);
        m_temple.Badge().As(out m_noticStageWeek);

        m_arena = new(valley, "btn_rankingbattle", "HomeArena", new(522, 478), new(180, 170));
        m_arena.Button.As(out m_btnRankingTournament);
        m_arena.Detail().As(out m_strRankingRemainTime);
        m_arena.Badge().As(out m_obRankingNewNotic);

        m_tree = new(valley, "HomeTree", "HomeTree", new(330, 494), new(150, 180), signWidth: 148);
        m_tree.Button.As(out m_btnMineralTree);
        m_tree.Detail().As(out m_strMineralTreeTime);
        m_tree.Badge().As(out m_noticNewMineralTree);
    }

    void LayOutVillage(SceneObject valley)
    {
        m_mine = new(valley, "HomeMine", "MineTitle", new(108, 648), new(200, 160));
        m_mine.Button.As(out m_btnMine);
        m_mine.Detail().As(out m_strMineEnergy);

        m_forge = new(valley, "HomeForge", "ForgeTitle", new(546, 652), new(190, 160), signWidth: 150);
        m_forge.Button.As(out m_btnForge);
        m_forge.Detail().As(out m_strDragonHeartCount);
        // The forge's badge is lit from the start and goes out at the first click on the forge.
        m_forge.Badge().As(out m_noticForge).SetActive(true);

        m_puzzle = new(valley, "HomePuzzle", "HomePuzzle", new(322, 664), new(140, 155));
        m_puzzle.Button.As(out m_btnPuzzle);
        m_puzzle.Detail().As(out m_strMonsterCoinPoint);
    }

    void LayOutMeadow(SceneObject valley)
    {
        var field = new Plot(valley, "HomeField", "HomeField", new(128, 816), new(236, 165));
        field.Button.As(out m_btnField);
        var strip = field.Strip(228);
        strip.Picture(Icons.FoodEnergy, 24).At(-98, -1);
        // Slots 6 and 7 continue the stats list: food energy as current/maximum, then the chance
        // of a double hit, which is why "×2" stands between them.
        strip.Text(Theme.Tag.Left, 96, 26).At(-36, -1).As(m_strInfoDesc, 6);
        strip.Text(Theme.Tag.In(Theme.Gold), 28, 26, "×2").At(28, -1);
        strip.Text(Theme.Tag.Left, 62, 26).At(75, -1).As(m_strInfoDesc, 7);

        m_rollbook = new(valley, "HomeBoard", "HomeRollbook", new(444, 816), new(108, 150), signWidth: 112);
        m_rollbook.Button.As(out m_btnRollbook);
        m_rollbook.Badge().As(out m_noticNewRollbook);

        // The wagon stays a local because it has no stage to open after; its button alone is shown
        // or hidden, by the shop's time.
        var wagon = new Plot(valley, "HomeWagon", "HomeSpecialShop", new(570, 816), new(130, 155), signWidth: 120);
        wagon.Button.As(out m_btnSpecialMineShop);
        wagon.Detail().As(out m_strSpecialMineShopTime);
        wagon.Badge().As(out m_obSpecialNewNotic);

        // Hidden until UpdateLabel finds the player not logged in.
        valley.IconButton("IconOffline", "ReconnectShort", 64).At(Theme.Right - 48, Theme.Top - 316).Hidden().As(out m_btnRefreshDisconnect);
    }

    void LayOutRandomBox(SceneObject valley)
    {
        var face = valley.BareButton(116, 140).At(-4, -218).As(out m_btnRandomBox).Face;
        // The height of -22 is the chest's resting place. The bounce below starts and ends on it,
        // so move both together.
        var chest = face.Picture("randombox0").At(0, -22).As(out m_sprRandomBoxTime).Object;
        m_sprRandomBoxTime.Zoom = 0.86f;
        var timer = face.Picture("HomeSignBoard", 102, 32).At(0, -56).Object;
        timer.Text(Theme.Tag, 94, 26).At(0, -1).As(out m_strRandmBoxTime);
        // The heights of this sign and of the lock strip matter beyond the layout:
        // InitializeRandomBox reads them to place the timer.
        var name = face.Picture("HomeSign", 116, 32).At(0, -32).Object.As(out m_obRandomBoxName);
        name.Caption("HomeRandomBox", Theme.Tag.Sized(19), 102, 26).At(0, 1);
        Plot.LockedStrip(face.Group().At(0, -60).As(out m_obLockRandombox), 120).Text = StageToClear(BoxStage);
        // Called once the chest, the signs and the lock strip are in place; a picture added to the
        // face later would go untagged.
        KeepColours(face);

        // The reward text is always there but transparent; only the opening animation brings it
        // into view.
        var gift = face.Text(Theme.Highlight, 200, 40).At(0, 50).As(out m_strRandomBoxReward).Object;
        gift.Opacity = 0;

        // Randombox0 is rest and Randombox1 the bounce of a box that is ready; these two follow
        // boxState by themselves. Randombox2, the opening, has no transition in or out:
        // onClickRandomBox plays it and RandomboxToClose ends it.
        m_animRandombox = m_btnRandomBox.Object.Add<Animator>();
        m_animRandombox.State("Randombox0", 1).When(BoxState, BoxReady, "Randombox1");
        m_animRandombox.State("Randombox1", 1.6f, loops: true).When(BoxState, BoxClosed, "Randombox0")
            .Y(chest, (0.1f, -22), (0.3f, -6, Ease.Out), (0.5f, -22, Ease.In))
            .ScaleY(chest, (0, 1), (0.1f, 0.86f), (0.25f, 1.08f), (0.5f, 1), (0.58f, 0.9f), (0.7f, 1))
            .Rotation(chest, (0.15f, 0), (0.27f, 6), (0.4f, -6), (0.5f, 0));
        // All tracks end at BoxOpenTime, the same wait RandomboxToClose uses. The gift climbs from
        // 20 to 96 and fades over the last half second, from 2.5 to 3.
        m_animRandombox.State("Randombox2", BoxOpenTime)
            .Scale(chest, (0, 0.7f), (0.3f, 1.12f, Ease.Spring), (2.6f, 1.12f), (BoxOpenTime, 1))
            .Y(gift, (0, 20), (0.4f, 84, Ease.Spring), (BoxOpenTime, 96))
            .Opacity(gift, (0, 0), (0.15f, 1), (2.5f, 1), (BoxOpenTime, 0));
    }

    void LayOutBattleButton(SceneObject valley)
    {
        var face = valley.BareButton(320, 108).At(BesideQuest, ActionRow).As(out m_btnBattle).Face;
        // Picture and caption share a group of their own so that the beat scales them together,
        // while the button's face and the badge keep their size.
        var heart = face.Group();
        heart.Picture("HomeBattleButton");
        heart.Picture("IconBattle", 92).At(-100, 6);
        heart.Caption("HomeBattle", Theme.Title.Sized(46), 186, 64).At(44, 6);
        heart.Add<Animator>().State("Beat", 1.4f, loops: true).Scale(heart, (0, 1), (0.7f, 1.03f), (1.4f, 1));
        face.Badge().At(144, 42).As(out m_noticNewBattleReward);

        m_quest = UIQuest.Build(valley).At(-164, ActionRow);
    }

    void LayOutStats(SceneObject valley)
    {
        // Placed by its centre, so half its height is added to rest it on the tab bar.
        var strip = valley.Picture("HomeStats").At(0, Theme.Bottom + Theme.TabBarHeight + StatsHeight / 2).Object;
        // One index serves caption, x position and label slot; slot 0, the power, is the one in
        // gold.
        foreach (var (i, name) in StatNames.Index())
        {
            float x = Placement.Spread(i, StatNames.Length, 105);
            strip.Caption(name, new(18, Theme.Lilac), 100, 24).At(x, 12);
            strip.Text(Theme.Tag.Sized(20).In(i == 0 ? Theme.Gold : Colour.White), 100, 26).At(x, -12).As(m_strInfoDesc, i);
        }
    }
}
