namespace Quorvane.Game;

public sealed partial class UIPanelDragonPuzzle
{
    static readonly string[] BoardSigns = ["IconLand", "IconFire", "IconWater", "IconDark", "IconLight", "IconStar"];

    internal static UIPanelDragonPuzzle Build() => Kit.Place<UIPanelDragonPuzzle>("PuzzleWorkshop", (panel, screen) =>
    {
        const float BarY = Theme.Top - Theme.TopBarHeight / 2;
        panel.isEnableBackKeyOut = true;
        var bar = screen.Surface(Surface.Bar, Screen.Width, Theme.TopBarHeight).At(0, BarY).Object;
        bar.Caption("PuzzleTitle", Theme.Title.Sized(26).Left, 200, 64).At(-204, 2);
        bar.Counter(Icons.MonsterCoin, -14, 1, 150).As(out panel.m_strCoinPoint);
        bar.Counter(Icons.Gem, 156, 1, 160).As(out panel.m_strGemPoint);
        bar.CloseButton().At(278, 0).As(out panel.m_btnExit);

        panel.LayOutKinds(screen.Group().At(0, 428));
        panel.LayOutBoard(screen.Group().At(0, 116));
        panel.LayOutBonus(screen.Surface(Surface.Card, 612, 116).At(0, -226).Object);
        panel.LayOutReel(screen.Group().At(0, -376));
        screen.Button(ButtonRole.Close, "PuzzleReset", 160, 90).At(-226, -510).As(out panel.m_btnReset);
        screen.Surface(Surface.Well, 196, 82).At(-38, -509).Object.Text(Theme.Amount, 172, 70).As(out panel.m_strSuccessProb);
        screen.PriceButton(ButtonRole.Plain, "Spin", 236).At(188, -510).As(out panel.m_btnSpin).Price.Text = $"#s {PuzzleBoard.SpinCost}";
    });

    void LayOutKinds(SceneObject row)
    {
        row.Group().As(out m_selectFocusKind).Picture(KitButton.SpriteOf(ButtonRole.Gold), 100, 102).At(0, -FocusLift - 2);
        for (int kind = 0; kind < PuzzleBoard.Kinds; kind++)
        {
            var face = row.IconButton(BoardSigns[kind], size: 78).At(Placement.Spread(kind, PuzzleBoard.Kinds, 102), 0).As(m_btnKind, kind).Face;
            if (kind == 0)
                continue;
            var cover = face.Group(72, 72).Add(new Block { Colour = Theme.Shade, CornerRadius = 16 }).Object.As(m_lockKind, kind - 1);
            cover.Picture("IconLock", 32).At(0, 16);
            cover.Text(Theme.Tag, 94, 44, StageToClear(new PuzzleBoard(kind).OpeningStage - 1)).At(0, -20);
        }
    }

    void LayOutBoard(SceneObject board)
    {
        const float Framed = PuzzlePiece.PictureSize + 36;
        board.Picture("PuzzleFrame", Framed);
        board.Picture("", PuzzlePiece.PictureSize).Tinted(Theme.Lilac.Faded(0.3f)).As(out m_puzzleBack);
        for (int cell = 0; cell < PuzzleBoard.Cells; cell++)
        {
            var place = PuzzlePiece.PlaceOf(cell);
            PuzzlePiece.On(board).At(place.X, place.Y).As(m_puzzleUnit, cell);
            board.BareButton(PuzzlePiece.Size, PuzzlePiece.Size).At(place.X, place.Y).As(m_btnPuzzleUnitRemove, cell).Face.Picture("PuzzleHammer");
        }
        board.Picture("PuzzleGrid");
        board.Picture("PuzzleTarget").Object.As(out m_obTarget);
        board.Gauge(ButtonRole.Confirm, 300, 34).At(0, -Framed / 2 - 2).As(out m_gaugePerfection).Label.As(out m_strCurrentPerfection);
    }

    void LayOutBonus(SceneObject card)
    {
        card.Text(Theme.Heading.Left, 250, 34).At(-163, 29).As(out m_strBonusLv);
        card.Text(Theme.Note.Left, 250, 30).At(92, 28).As(out m_strBonusRate);
        card.BareButton(72, 72).At(262, 4).As(out m_btnBonusDesc).Face.Picture("IconHelp", 62);
        Bonus(0, 100).As(out m_strBonusPoint1);
        Bonus(1, 100).As(out m_strBonusPoint2);
        Bonus(2, 172).As(out m_strBonusPoint3);

        Label Bonus(int column, float width)
        {
            var entry = card.Group().At(-268 + 148 * column, -18);
            entry.Picture(PuzzleBonusPage.BonusIcons[column], 44);
            entry.Caption(PuzzleBonusPage.BonusCaptions[column], Theme.Note.Sized(18).Left, width, 24).At(26 + width / 2, 13);
            return entry.Text(Theme.Gain.Sized(24).Left, width, 30).At(26 + width / 2, -11);
        }
    }

    void LayOutReel(SceneObject reel)
    {
        const float Pitch = PuzzlePiece.Size + 8, Width = 576;
        const int RestingFace = 3;
        reel.Picture("PuzzleFrame", Width + 36, PuzzlePiece.Size + 36);
        var window = reel.Group(Width, PuzzlePiece.Size);
        window.Clips = true;
        var strip = window.Group().At(-RestingFace * Pitch, 0);
        for (int face = 0; face < m_roulette.Length; face++)
            PuzzlePiece.On(strip).At(face * Pitch, 0).As(m_roulette, face);
        reel.Picture("PuzzleReelGlass");

        // The faces alternate, so the strip can jump back by an even number unseen, which makes it seem longer than it is.
        m_anim = reel.Add<Animator>();
        m_anim.State("Puzzle_idle", 1);
        m_anim.State(SpinState, 2.1f)
            .Track(face => strip.X = -face * Pitch, RestingFace, (0, RestingFace), (0.45f, 9, Ease.Linear), (0.45f, RestingFace), (1.85f, ResultFace + 0.12f, Ease.Out), (2.05f, ResultFace))
            .Event(0.45f, () => onAnimationEvent(RollEvent))
            .Event(2.1f, () => onAnimationEvent(EndEvent))
            .When(SpinFlag, false, "Puzzle_idle");
    }
}
