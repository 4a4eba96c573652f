/*
 * Shows one dragon as a tappable tile with its portrait, its mineral and, for the forge, its claw.
 * Build fixes the layout once; Initialize can be called again to point the tile at another dragon,
 * and the stored index is what a tap passes to OpenCard.
 */
namespace Quorvane.Game;

/// <summary>A dragon in the strip under the mine or the forge, with what it wears. A tap opens its card.</summary>
public sealed class UIPanelMineContent : Component
{
    Button m_btnInfo = null!;
    DragonPortrait m_portrate = null!;
    TierPicture m_stone = null!;
    TierPicture? m_claw;
    int m_index;

    internal static UIPanelMineContent Build(bool showsClaw)
    {
        var row = new SceneObject(nameof(UIPanelMineContent)) { Size = new(94, 132) }.Add<UIPanelMineContent>();
        var face = row.Object.BareButton(94, 132).As(out row.m_btnInfo).Face;
        face.Surface(Surface.Plate, 94, 130);
        DragonPortrait.On(face, 82).At(0, 18).As(out row.m_portrate);
        // Where claws are shown, the claw takes the large tagged picture and the mineral shrinks
        // to a small one without a tag.
        row.m_stone = showsClaw ? TierPicture.On(face, 34, hasTag: false).At(-26, -42) : TierPicture.On(face, 54).At(-3, -34);
        row.m_claw = showsClaw ? TierPicture.On(face, 54).At(12, -34) : null;
        return row;
    }

    public void Initialize(int index)
    {
        m_index = index;
        m_portrate.Show(DragonTable.GetIdnr(index));
        m_stone.ShowMineral(DragonTable.GetStone(index));
        m_claw?.ShowClaw(DragonTable.GetWeapon(index));
    }

    protected override void OnCreate() => Define.AddClickEventListener(m_btnInfo, onClickInfo);

    /// <summary>
    /// The panel is looked up among the parents at each tap; outside one, a tap does nothing.
    /// </summary>
    void onClickInfo() => Object.GetInParents<FloorPanel>()?.OpenCard(m_index);
}
