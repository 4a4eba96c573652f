/*
 * Draws one mineral as a tile in the picker and passes a tap on it up to the popup. Build makes
 * the tile, and Initialize gives it a position and a tier. The tile keeps no selection of its own:
 * the popup switches m_check whenever its choice changes.
 */
namespace Quorvane.Game;

/// <summary>One mineral in the cube's picker.</summary>
public sealed class UIPanelDragonCubePopupContent : Component
{
    public SceneObject m_check = null!;

    /// <summary>Its position in the list, from 1.</summary>
    public int m_index;

    Button m_btnSelect = null!;
    TierPicture m_portrait = null!;

    public void Initialize(int index, int tier)
    {
        // Counts from 1 because the popup's slots use 0 for an empty one.
        m_index = index;
        m_portrait.ShowMineral(tier);
    }

    internal static UIPanelDragonCubePopupContent Build() => Kit.Tile<UIPanelDragonCubePopupContent>(102, 106, (row, card) =>
    {
        var face = card.BareButton(102, 106).As(out row.m_btnSelect).Face;
        TierPicture.On(face, 88).At(0, 3).As(out row.m_portrait);
        face.Picture("IconCheck", 50).At(-28, 30).Object.As(out row.m_check);
    });

    /// <summary>
    /// The handler reads m_index when the tap comes, so this one subscription stays right after the
    /// tile is initialized for another mineral.
    /// </summary>
    protected override void OnCreate() =>
        Define.AddClickEventListener(m_btnSelect, () => Object.GetInParents<UIPanelDragonCubePopup>()?.Toggle(m_index));
}
