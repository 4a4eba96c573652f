namespace Quorvane.Game;

/// <summary>Picks the cube's materials from the loose minerals. The cube hears of the choice only when it is confirmed.</summary>
public sealed partial class UIPanelDragonCubePopup : UIPanelBasic
{
    readonly IntValueArray m_materials = new(UIPanelDragonCube.Slots);
    UIPanelDragonCube m_cube = null!;

    /// <param name="minerals">The tier of each mineral that may be picked.</param>
    public void Show(UIPanelDragonCube cube, IntValueArray materials, IReadOnlyList<int> minerals)
    {
        m_cube = cube;
        m_materials.SetArray([.. materials]);
        m_arrContent.Show(minerals.Count, (row, index) => row.Initialize(index + 1, minerals[index]));
        m_scrollView.ScrollTo(0);
        m_strMineCount.Text = $"{minerals.Count}/{CommonDefine.GetLastMaxMineralCount()}";
        UpdateWindow();
        OnIn();
    }

    /// <summary>Takes a mineral out of its slot, or puts it into the first empty one if there is any.</summary>
    public void Toggle(int position)
    {
        bool isPicked = m_materials.Contains(position);
        m_materials.SetAt(Array.IndexOf(m_materials.ToIntArray(), isPicked ? position : 0), isPicked ? 0 : position);
        UpdateWindow();
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, onClickExit);
        Define.AddClickEventListener(m_btnConfirm, onClickConfirm);
    }

    void UpdateWindow()
    {
        foreach (var row in m_arrContent)
            row.m_check.SetActive(m_materials.Contains(row.m_index));
        for (int slot = 0; slot < m_materials.Count; slot++)
            m_obCheckMaterial[slot].SetActive(m_materials.At(slot) > 0);
        var cost = m_cube.GetUpgradeCost(m_materials);
        m_strCostOfRelicPiece.Text = cost.RelicPieces.ToString(BigInteger.NumberFormat);
        m_strCostOfCubePiece.Text = cost.CubePieces.ToString(BigInteger.NumberFormat);
    }

    void onClickConfirm()
    {
        m_cube.CompleteSelectedMaterials(m_materials);
        OnOut(false);
    }

    void onClickExit() => OnOut(false);
}
