namespace Quorvane.Game;

/// <summary>The dragon puzzle: monster coins buy spins, each spin fills a cell, and a board's best completion is a lasting bonus.</summary>
public sealed partial class UIPanelDragonPuzzle : UIPanelBasic
{
    const float RefreshSeconds = 0.3f, FocusLift = 8;

    readonly Button[] m_btnPuzzleUnitRemove = new Button[PuzzleBoard.Cells], m_btnKind = new Button[PuzzleBoard.Kinds];
    readonly PuzzlePiece[] m_puzzleUnit = new PuzzlePiece[PuzzleBoard.Cells];

    /// <summary>The first board has no lock.</summary>
    readonly SceneObject[] m_lockKind = new SceneObject[PuzzleBoard.Kinds - 1];

    Button m_btnExit = null!, m_btnBonusDesc = null!;
    KitButton m_btnReset = null!, m_btnSpin = null!;
    SceneObject m_selectFocusKind = null!, m_obTarget = null!;
    Label m_strCoinPoint = null!, m_strGemPoint = null!, m_strSuccessProb = null!, m_strCurrentPerfection = null!;
    Label m_strBonusLv = null!, m_strBonusRate = null!, m_strBonusPoint1 = null!, m_strBonusPoint2 = null!, m_strBonusPoint3 = null!;
    Image m_puzzleBack = null!;
    Gauge m_gaugePerfection = null!;
    int m_kind;

    PuzzleBoard Board => new(m_kind);

    public override void Show()
    {
        m_isSpin = false;
        m_anim.Set(SpinFlag, false);
        UpdateRoulette();
        UpdatePuzzleScreen();
        m_puzzleBack.SpriteName = Board.Picture;
        m_selectFocusKind.LocalPosition = m_btnKind[m_kind].Object.LocalPosition + new Vector2(0, FocusLift);
        for (int kind = 1; kind < PuzzleBoard.Kinds; kind++)
            m_lockKind[kind - 1].SetActive(!new PuzzleBoard(kind).IsOpen);
        OnIn();
    }

    /// <summary>Empties a cell or the <see cref="PuzzleRemoval.WholeBoard"/>, once that has been paid for.</summary>
    public void RemovePuzzle(int index)
    {
        foreach (int cell in new PuzzleRemoval(index).Apply(Board))
            CurrentScene.PlayEffectOver(PuzzleResources.BreakEffect, m_puzzleUnit[cell].Object);
        UpdateRoulette();
        UpdatePuzzleScreen();
    }

    public override void OnBackKey() => WhenIdle(onClickExit);

    protected override void OnCreate()
    {
        Bind(m_btnSpin, onClickSpin);
        Bind(m_btnExit, onClickExit);
        Bind(m_btnBonusDesc, () => Open(PuzzleResources.BonusPanel));
        Bind(m_btnReset, () => AskToRemove(PuzzleRemoval.WholeBoard));
        foreach (var (kind, button) in m_btnKind.Index())
            Bind(button, () => onClickKind(kind));
        foreach (var (cell, button) in m_btnPuzzleUnitRemove.Index())
            Bind(button, () => AskToRemove(cell));

        void Bind(Button button, Action handler) => Define.AddClickEventListener(button, () => WhenIdle(handler));
    }

    protected override void OnBecomeActive() => Every(RefreshSeconds, UpdateLabel, RefreshSeconds);

    protected override void OnBecomeInactive()
    {
        CancelTimers();
        Roll();
    }

    void WhenIdle(Action handler)
    {
        if (!m_isSpin)
            handler();
    }

    void onClickExit()
    {
        Close();
        UIPanelLobby.get.OnIn();
    }

    void onClickKind(int kind)
    {
        bool isOpen = new PuzzleBoard(kind).IsOpen;
        PlayWave(isOpen ? Sounds.Button : Sounds.Refusal);
        if (!isOpen)
            return;
        m_kind = kind;
        Show();
    }

    /// <summary>A bare board is not worth one of the day's free resets, let alone gems.</summary>
    void AskToRemove(int index)
    {
        PlayWave(Board.IsBare ? Sounds.Refusal : Sounds.Button);
        if (!Board.IsBare)
            CurrentScene.GetPanel<UIPanelDragonPuzzleReset>().Show(index);
    }

    void UpdateLabel() => (m_strCoinPoint.Text, m_strGemPoint.Text) = ($"{Define._monsterCoin}", $"{Define._gemCount}");

    void UpdatePuzzleScreen()
    {
        for (int cell = 0; cell < PuzzleBoard.Cells; cell++)
        {
            m_puzzleUnit[cell].Show(Board, cell, Board.At(cell));
            m_btnPuzzleUnitRemove[cell].SetActive(Board.At(cell) == PuzzleCell.Broken);
        }
        m_obTarget.SetActive(Board.Target is not null);
        m_obTarget.LocalPosition = PuzzlePiece.PlaceOf(Board.Target ?? 0);
        m_strSuccessProb.Text = Localization.Format("SuccessProb", Board.Odds / 10);
        m_gaugePerfection.Value = (float)Board.CorrectCells / PuzzleBoard.Cells;
        m_strCurrentPerfection.Text = (m_gaugePerfection.Value * 100).ToString("F2", BigInteger.NumberFormat) + "%";
        Define.SetButtonEnable(m_btnSpin, CanSpin);
        Define.SetButtonEnable(m_btnReset, !Board.IsBare);
        UpdateBonus();
        UpdateLabel();
    }

    void UpdateBonus()
    {
        int level = CommonDefine.GetPuzzleLv(m_kind);
        m_strBonusLv.Text = $"Puzzle Bonus Lv{level}";
        m_strBonusRate.Text = $"({Localization.Get("PuzzleRate")} {Define._puzzleRate.At(m_kind)}%)";
        m_strBonusPoint1.Text = PuzzleBonusPage.Attack(level);
        m_strBonusPoint2.Text = PuzzleBonusPage.Gold(level);
        m_strBonusPoint3.Text = PuzzleBonusPage.FieldEnergy(level);
        m_strBonusPoint1.Colour = m_strBonusPoint2.Colour = m_strBonusPoint3.Colour = level > 0 ? Theme.GainInk : Theme.FadedInk;
    }
}
