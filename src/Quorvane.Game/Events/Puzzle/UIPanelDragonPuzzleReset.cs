namespace Quorvane.Game;

/// <summary>Prices and confirms the removal of a broken piece, or of all the pieces of a board.</summary>
public sealed class UIPanelDragonPuzzleReset : UIPanelBasic
{
    Button m_btnExit = null!;
    KitButton m_btnRemove = null!, m_btnRemoveFree = null!;
    Label m_strCost = null!, m_strRemoveCount = null!, m_strDesc = null!, m_strCountName = null!;
    Image m_sprSubject = null!;
    int m_index;

    PuzzleRemoval Removal => new(m_index);

    /// <param name="index">A cell, or <see cref="PuzzleRemoval.WholeBoard"/>.</param>
    public void Show(int index)
    {
        m_index = index;
        int cost = GetCostOfRemove();
        m_btnRemoveFree.SetActive(cost == 0);
        m_btnRemove.SetActive(cost > 0);
        Define.SetButtonEnable(m_btnRemove, Removal.IsPossible);
        m_strCost.Text = $"#j{cost}";
        m_sprSubject.SpriteName = Removal.IsWholeBoard ? "IconPuzzle" : PuzzlePiece.BrokenSprite;
        m_strDesc.Text = Localization.Get(Removal.IsWholeBoard ? "RemovePuzzleDesc2" : "RemovePuzzleDesc1");
        m_strCountName.Text = Localization.Get(Removal.IsWholeBoard ? "PuzzleResetsLeft" : "PuzzleRemovalsLeft");
        m_strRemoveCount.Text = $"{Removal.LeftToday}/{Removal.Allowance}";
        OnIn();
    }

    public int GetCostOfRemove() => Removal.Cost;

    internal static UIPanelDragonPuzzleReset Build() => Kit.Popup<UIPanelDragonPuzzleReset>("PuzzleRemoveTitle", 560, 480, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        var plate = popup.Body.Surface(Surface.Plate, 144, 144).At(-174, 84).Object;
        plate.Picture("", 112).As(out panel.m_sprSubject);
        plate.Picture("PuzzleHammer").At(54, -54);
        popup.Body.Text(Theme.Body.Left, 330, 170).At(84, 84).As(out panel.m_strDesc);

        var allowance = popup.Body.Surface(Surface.Inset, 492, 60).At(0, -48).Object;
        allowance.Text(Theme.Body.Left, 360, 40).At(-46, 0).As(out panel.m_strCountName);
        allowance.Text(Theme.Heading.Right, 90, 40).At(181, 0).As(out panel.m_strRemoveCount);

        float y = popup.Bottom + 72;
        popup.Body.PriceButton(ButtonRole.Gems, "PuzzleRemove", 260).At(0, y).As(out panel.m_btnRemove).Price.As(out panel.m_strCost);
        popup.Body.PriceButton(ButtonRole.Confirm, "PuzzleRemove", 260).At(0, y).As(out panel.m_btnRemoveFree).Price.Text = Localization.Get("Free");
    });

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, Close);
        Define.AddClickEventListener(m_btnRemove, onClickRemove);
        Define.AddClickEventListener(m_btnRemoveFree, onClickRemove);
    }

    void onClickRemove()
    {
        if (!Removal.IsPossible)
        {
            PlayWave(Sounds.Refusal);
            return;
        }
        CommonDefine.AddedGemCount(-GetCostOfRemove());
        CurrentScene.GetPanel<UIPanelDragonPuzzle>().RemovePuzzle(m_index);
        Close();
    }
}
