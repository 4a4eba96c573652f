namespace Quorvane.Game;

/// <summary>The dragon cube, for which minerals are chosen as materials. Its upgrade has no effect, and no button in the game leads here.</summary>
public sealed partial class UIPanelDragonCube : UIPanelBasic
{
    public const int Slots = 5;

    /// <summary>The chosen materials, as positions from 1 in <see cref="m_arrMineral"/>; 0 is an empty slot.</summary>
    readonly IntValueArray m_materials = new(Slots);

    /// <summary>The tier of every loose mineral, lowest first.</summary>
    List<int> m_arrMineral = [];

    public override void Show()
    {
        m_arrMineral = [.. FloorPanel.Tiers(Define._mineCount)];
        CompleteSelectedMaterials(new(Slots));
        OnIn();
    }

    public override void OnBackKey() => onClickExit();

    public (int RelicPieces, int CubePieces, double Attack) GetUpgradeCost(IntValueArray materials)
    {
        var rows = materials.Where(position => position > 0).Select(position => StoneTable.Instance.GetData(m_arrMineral[position - 1] - 1)).ToList();
        return (rows.Sum(row => row.CubeRelic), rows.Sum(row => row.CubePiece), rows.Sum(row => row.CubeAtt));
    }

    public void CompleteSelectedMaterials(IntValueArray materials)
    {
        m_materials.SetArray([.. materials]);
        for (int slot = 0; slot < Slots; slot++)
            m_sprMaterials[slot].ShowMineral(m_materials.At(slot) > 0 ? m_arrMineral[m_materials.At(slot) - 1] : 0);
        var cost = GetUpgradeCost(m_materials);
        m_strRelicPieceCostCount.Text = $"#p {cost.RelicPieces}";
        m_strCubePieceCostCount.Text = $"#i {cost.CubePieces}";
        m_strNextPoint.Text = "+" + BigInteger.DoubleToExpAlphabet(cost.Attack, true);
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, onClickExit);
        foreach (var button in m_btnMaterials)
            Define.AddClickEventListener(button, onClickMaterial);
    }

    void onClickMaterial()
    {
        if (!m_obEffUpgrade.IsActive)
            CurrentScene.GetPanel<UIPanelDragonCubePopup>().Show(this, m_materials, m_arrMineral);
    }

    void onClickExit()
    {
        if (m_obEffUpgrade.IsActive)
            return;
        Close();
        UIPanelLobby.get.OnIn();
    }
}
