/*
 * Builds the mineral tree's popup: the tree with its fruits, covers over the slots that cost gems,
 * and the state, progress and harvest controls beneath. The fruits are placed under the tree's
 * object and the covers under their fruits, so that ShakeTree can turn them all by rotating the
 * tree alone.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelMineralTree
{
    /// <summary>Where the fruits hang, from the foot of the trunk.</summary>
    static readonly Vector2[] Twigs = [new(0, 400), new(-104, 316), new(104, 322), new(-186, 226), new(186, 230)];

    readonly Image[] m_sprFruit = new Image[MaxSlots];
    /// <summary>
    /// The three arrays for locked slots count from the first slot beyond the free ones, as
    /// MineralHarvest.SlotPrice does: entry 0 belongs to fruit FreeSlots.
    /// </summary>
    readonly SceneObject[] m_lockSlot = new SceneObject[MaxSlots - FreeSlots];
    readonly KitButton[] m_btnFruitLock = new KitButton[MaxSlots - FreeSlots];
    readonly Label[] m_strFruitLockGem = new Label[MaxSlots - FreeSlots];
    Button m_btnExit = null!;
    KitButton m_btnMineralGet = null!;
    Label m_strTime = null!, m_strState = null!;
    Gauge m_progress = null!;
    SceneObject m_tree = null!;
    Particles m_leaves = null!;

    internal static UIPanelMineralTree Build() => Kit.Popup<UIPanelMineralTree>("TreeTitle", 616, 900, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        var glade = popup.Body.Picture("TreeGlade").At(0, popup.Top - 304).Object;
        panel.m_tree = glade.Picture("MineralTree").At(0, -226).Object;
        panel.m_leaves = glade.Group().At(0, 70).Add(new Particles("FxLeaf")
        {
            PerSecond = 0.8f,
            Area = new(380, 160),
            Direction = (245, 295),
            Speed = (40, 80),
            Life = (2, 3),
            EndScale = 1,
            Spin = 120,
        });
        // Twigs needs a position for every slot; raising MaxSlots without adding one would make
        // this loop run past its end.
        for (int slot = 0; slot < MaxSlots; slot++)
            panel.m_tree.Picture("").At(Twigs[slot].X, Twigs[slot].Y).As(panel.m_sprFruit, slot);
        for (int extra = 0; extra < panel.m_lockSlot.Length; extra++)
        {
            var cover = panel.m_sprFruit[FreeSlots + extra].Object.Group().As(panel.m_lockSlot, extra);
            cover.Picture("IconLock", 54).At(0, 2);
            // The caption is kept apart from the button so that the gem price can be written into
            // it later.
            cover.Button(ButtonRole.Gems, "", 144, 64).At(0, -66).As(panel.m_btnFruitLock, extra).Caption.As(panel.m_strFruitLockGem, extra);
        }

        popup.Body.Text(Theme.Body, 540, 58).At(0, popup.Bottom + 200).As(out panel.m_strState);
        popup.Body.Gauge(ButtonRole.Confirm, 420, 38).At(10, popup.Bottom + 140).As(out panel.m_progress).Label.As(out panel.m_strTime);
        popup.Body.Picture("IconClock", 54).At(-204, popup.Bottom + 140);
        popup.Body.Button(ButtonRole.Confirm, "TreeHarvest", 300, 84).At(0, popup.Bottom + 60).As(out panel.m_btnMineralGet);
    });

    void ShakeTree()
    {
        // A single burst, on top of the slow fall that the particles keep up by themselves.
        m_leaves.Emit(24);
        // The sine makes three full swings in 0.6 seconds while 1 - t shrinks them: the first
        // peak, at t = 1/12, is about 2.3, and at t = 1 the factor is 0, which leaves the tree
        // upright.
        m_tree.Tween("shake", 0.6f, t => m_tree.Rotation = 2.5f * (1 - t) * MathF.Sin(t * 3 * MathF.Tau), Ease.Linear);
    }
}
