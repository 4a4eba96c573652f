/*
 * Builds the forge's screen and fills the widget fields that the rest of the class uses. Build
 * sets up the fire, anvil and worker, the floor shared with FloorPanel, and then the counters, the
 * make button and the claw chooser. Handing onAnimationEvent to the worker is what links the
 * hammer's impact to the making of a claw.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelForge
{
    Button m_btnClawList = null!, m_btnLeftClaw = null!, m_btnRightClaw = null!;
    KitButton m_btnClawGet = null!;
    Label m_strPieceCount = null!, m_strSelectLv = null!, m_strClawName = null!, m_strProgress = null!;
    TierPicture m_sprClaw = null!;
    Gauge m_sprProgress = null!;
    SceneObject m_obNoticNew = null!, m_obHeartHint = null!;
    Animator m_animClawGet = null!;

    /// <summary>
    /// The upper limit of the landing spots for tossed claws, which are drawn from -380 to -200 and
    /// from -200 up to here.
    /// </summary>
    protected override float HighestSpot => -60;

    internal static UIPanelForge Build() => Kit.Place<UIPanelForge>("ForgeHall", (panel, screen) =>
    {
        AddFire(screen);
        var anvil = screen.Picture("ForgeAnvil").At(44, 172).Object;
        // A child of the anvil, so it is squashed along with it when the hammer lands.
        TierPicture.On(anvil, 84).At(-10, 112).As(out panel.m_sprClaw);
        var sparks = FloorEffects.Spray(screen.Group().At(20, 262), "FxSpark", Theme.Gold);
        panel.m_animClawGet = Worker.On(screen.Group().At(-130, 176), "ForgeBadger", "ForgeHammer", anvil, sparks, panel.onAnimationEvent);

        panel.LayOutFloor<UIForgeDragon>(screen, "ForgeTitle", "ForgePickDragon", showsClaws: true);
        BarPill(screen, -210, 200).As(out panel.m_strPieceCount);
        BarPill(screen, -21, 158).As(out panel.m_strSelectLv).Colour = Theme.Gold;
        WorkButton(screen, "ForgeMake", 132, new(360, 270)).As(out panel.m_btnClawGet);
        screen.IconButton("IconBook", "ForgeList").At(-SideX, 172).As(out panel.m_btnClawList);

        var chooser = screen.Surface(Surface.Plate, 440, 96).At(0, 34).Object;
        chooser.Text(Theme.Amount, 340, 32).At(0, 20).As(out panel.m_strClawName);
        chooser.Gauge(ButtonRole.Gold, 320, 32).At(0, -20).As(out panel.m_sprProgress).Label.As(out panel.m_strProgress);
        Arrow(chooser, -1).As(out panel.m_btnLeftClaw);
        Arrow(chooser, 1).As(out panel.m_btnRightClaw);
        chooser.Badge().At(246, 32).As(out panel.m_obNoticNew);
        // UpdateLabel shows this only while the hearts fall short of the selected claw's price.
        screen.Caption("ForgeNoHearts", Theme.Tag.In(Theme.Gold), 560, 26).At(0, -30).Object.As(out panel.m_obHeartHint);
    });

    static Button Arrow(SceneObject chooser, int side)
    {
        // The side is -1 or 1 and serves twice: -1 puts the arrow at x -218 and, as the picture's
        // horizontal scale, mirrors it, so one sprite does for both.
        var button = chooser.BareButton(84, 96).At(side * 218, 0);
        button.Face.Picture("ForgeArrow").Object.Scale = new(side, 1);
        return button;
    }

    static void AddFire(SceneObject screen)
    {
        screen.Picture("ForgeFire").At(196, 236);
        screen.Group().At(196, 270).Add(new Particles("FxSpark")
        {
            Burst = 6,
            PerSecond = 9,
            Area = new(100, 30),
            Direction = (70, 150),
            Speed = (40, 110),
            Life = (1, 2.2f),
            Scale = (0.2f, 0.5f),
            Colour = Colour.Hex(0xffb347),
        });
    }
}
