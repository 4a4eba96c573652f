/*
 * Builds the mine's screen and stores the controls that the panel's other methods wire up and
 * refresh. Build runs once per panel instance it places, adding the cave's scenery, the worker,
 * the floor and then the buttons. Visibility is not settled here: Show and UpdateLabel decide
 * which locks, badges and switches appear.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelMine
{
    /// <summary>
    /// Dug and bought minerals are tossed with this position. The ore picture takes only X from it
    /// and has its own height, so a change to Y moves the minerals' spot but not the ore.
    /// </summary>
    static readonly Vector2 OrePosition = new(76, 250);

    /// <summary>
    /// Index 0 turns batch digging on and index 1 turns it off, the order that BatchMode.ShowOn
    /// expects. Both are placed on one spot, as at most one is shown at a time.
    /// </summary>
    readonly Button[] m_btnBatchMineral = new Button[2];
    /// <summary>
    /// Build assigns these controls; null! only quiets the compiler, so nothing may use them before
    /// Build has filled them.
    /// </summary>
    Button m_btnMineBook = null!, m_btnMineShop = null!, m_btnAtOnceMix = null!, m_btnRefreshDisconnect = null!;
    KitButton m_btnMineralGet = null!;
    Label m_strEnergy = null!, m_strEnergyTime = null!;
    Gauge m_progressEnergyTime = null!;
    SceneObject m_obShopNewNotic = null!, m_obAtOnceMixLock = null!, m_obHurryHint = null!;
    Animator m_animMineralGet = null!;
    GObjectEffect m_uffTouchEnergy = null!;

    protected override float HighestSpot => 40;

    internal static UIPanelMine Build() => Kit.Place<UIPanelMine>("MineCave", (panel, screen) =>
    {
        AddCaveLife(screen);
        var ore = screen.Picture("MineOre").At(OrePosition.X, 178).Object;
        var chips = FloorEffects.Spray(screen.Group().At(10, 262), "MineChip", Colour.White);
        // The worker is given onAnimationEvent, where the dig is paid for and the minerals appear;
        // without that callback m_isMineObtain would stay set and block further digs.
        panel.m_animMineralGet = Worker.On(screen.Group().At(-122, 176), "MineMole", "MinePick", ore, chips, panel.onAnimationEvent);

        panel.LayOutFloor<UIMineDragon>(screen, "MineTitle", "MinePickDragon", showsClaws: false);
        BarPill(screen, -226, 168).As(out panel.m_strEnergy);
        screen.Gauge(ButtonRole.Gold, 190, 38).At(-37, BarY + 1).As(out panel.m_progressEnergyTime).Label.As(out panel.m_strEnergyTime);
        WorkButton(screen, "MineDig", 132, new(360, 290)).As(out panel.m_btnMineralGet);
        screen.Caption("MineHurry", Theme.Tag.In(Theme.Gold), 580, 26).At(0, 76).Object.As(out panel.m_obHurryHint);

        screen.IconButton("IconOffline", "ReconnectShort").At(-SideX, 396).As(out panel.m_btnRefreshDisconnect);
        screen.IconButton("IconBook", "Book").At(-SideX, 284).As(out panel.m_btnMineBook);
        screen.IconButton("IconMineShop", "ShopTitle").At(-SideX, 172).As(out panel.m_btnMineShop);
        panel.m_btnMineShop.Face.Badge().At(34, 34).As(out panel.m_obShopNewNotic);
        screen.IconButton("IconDigOne", "MineDigOne").At(SideX, 284).As(panel.m_btnBatchMineral, 0);
        screen.IconButton("IconDigFive", "MineDigFive").At(SideX, 284).As(panel.m_btnBatchMineral, 1);
        screen.IconButton("IconMergeAll", "MineMergeAll").At(SideX, 172).As(out panel.m_btnAtOnceMix);
        screen.Picture("IconLock", 46).At(SideX + 26, 198).Object.As(out panel.m_obAtOnceMixLock);

        panel.m_uffTouchEnergy = panel.m_effects.Group().Add(new GObjectEffect(FloorEffects.Hurry));
    });

    static void AddCaveLife(SceneObject screen)
    {
        screen.Picture("MineLantern").At(-178, 408);
        screen.Picture("MineLantern").At(178, 408);
        screen.Group().At(0, 120).Add(new Particles("FxSpark")
        {
            Burst = 10,
            PerSecond = 4,
            Area = new(Screen.Width, 700),
            Speed = (4, 16),
            Life = (2, 3.5f),
            Scale = (0.2f, 0.5f),
            Colour = Colour.Hex(0x9af3ff).Faded(0.8f),
        });

        var bat = screen.Picture("MineBat").Object;
        // One loop lasts 14 seconds: the bat flies from x -380 to 380 during seconds 1 to 5, stays
        // there until 8 and is back at -380 by 12, so the next loop starts where this one ended.
        bat.Add<Animator>().State("Cross", 14, loops: true)
            .X(bat, (1, -380), (5, 380, Ease.Linear), (8, 380), (12, -380, Ease.Linear))
            .Y(bat, (1, 340), (2.3f, 385), (3.6f, 350), (5, 440), (8, 420), (9.5f, 352), (11, 390), (12, 330));
    }
}
