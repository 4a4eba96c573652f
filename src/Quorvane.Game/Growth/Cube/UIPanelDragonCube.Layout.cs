/*
 * Lays out the cube's altar, a ring of material buttons around it, and a sheet with the costs and
 * the attack gain. The other half of the class fills the pictures and figures through the fields
 * set here, and opens the material popup from the ring.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelDragonCube
{
    readonly Button[] m_btnMaterials = new Button[Slots];
    /// <summary>
    /// Runs parallel to m_btnMaterials: the picture at an index lies on the button at the same
    /// index.
    /// </summary>
    readonly TierPicture[] m_sprMaterials = new TierPicture[Slots];
    Button m_btnExit = null!;
    SceneObject m_obEffUpgrade = null!;
    Label m_strRelicPieceCostCount = null!, m_strCubePieceCostCount = null!, m_strNextPoint = null!;

    internal static UIPanelDragonCube Build() => Kit.Place<UIPanelDragonCube>("Landscape33", (panel, screen) =>
    {
        const float CubeY = 120, Orbit = 220;
        panel.isEnableBackKeyOut = true;
        screen.Shade().Object.Opacity = 0.5f;
        screen.Ribbon("CubeTitle", 400, 500);
        screen.CloseButton().At(274, 506).As(out panel.m_btnExit);
        // While these rays are active, the other half ignores clicks on the materials and the
        // exit, so they start hidden.
        screen.Picture("FxRays", 620).Tinted(Theme.Gold).At(0, CubeY).Object.Hidden().As(out panel.m_obEffUpgrade);
        screen.Picture("CubeAltar").At(0, CubeY);
        for (int slot = 0; slot < Slots; slot++)
        {
            // Sine gives x and cosine gives y, so slot 0 is at the top and the rest follow
            // clockwise. Slot 1, at 72 degrees, lies about 209 to the right and 68 above the
            // cube's centre.
            var (sin, cos) = MathF.SinCos(slot * MathF.Tau / Slots);
            var face = screen.BareButton(116, 116).At(sin * Orbit, CubeY + cos * Orbit).As(panel.m_btnMaterials, slot).Face;
            face.Surface(Surface.Plate, 116, 116);
            TierPicture.On(face, 96).As(panel.m_sprMaterials, slot);
        }

        var sheet = screen.Surface(Surface.Parchment, 584, 330).At(0, -366).Object;
        sheet.Caption("CubeText", Theme.Body, 540, 90).At(0, 104);
        var bill = sheet.Surface(Surface.Inset, 540, 70).At(0, 12).Object;
        bill.Text(Theme.Heading, 160, 36).At(-180, 0).As(out panel.m_strRelicPieceCostCount);
        bill.Text(Theme.Heading, 160, 36).At(-10, 0).As(out panel.m_strCubePieceCostCount);
        bill.Stat(StatLine.Attack, 150, 185, 0).As(out panel.m_strNextPoint);
        sheet.Button(ButtonRole.Inert, "CubeUpgrade", 300, 84).At(0, -96).Object.Name = "m_btnUpgrade";
    });
}
