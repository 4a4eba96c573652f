namespace Quorvane.Game;

// A spin is paid for at its start, decided while the result is still out of sight on the reel, and shown at its end.
public sealed partial class UIPanelDragonPuzzle
{
    const int RollEvent = 50, EndEvent = 51;
    const string SpinFlag = "isSpin", SpinState = "Puzzle_spin";

    /// <summary>The face at which the reel stops. Two more follow it, to fill the window.</summary>
    const int ResultFace = 12;

    readonly PuzzlePiece[] m_roulette = new PuzzlePiece[ResultFace + 3];
    Animator m_anim = null!;
    bool m_isSpin, m_isRollOwed;
    (int Cell, bool IsCorrect) m_winResult;

    bool CanSpin => Board.Target is not null && PuzzleBoard.CanPaySpin;

    public void onAnimationEvent(int evt)
    {
        if (evt == RollEvent)
            Roll();
        else if (evt == EndEvent)
            EndSpin();
    }

    /// <summary>The game may never come back from a pause, and the spin has been paid for.</summary>
    protected override void OnPause(bool isPaused) => Roll();

    void onClickSpin()
    {
        if (!CanSpin)
        {
            PlayWave(Sounds.Refusal);
            return;
        }
        UpdateRoulette();
        PlayWave("spin00");
        PuzzleBoard.PaySpin();
        m_isSpin = m_isRollOwed = true;
        m_anim.Set(SpinFlag, true);
        m_anim.Play(SpinState);
    }

    void UpdateRoulette()
    {
        int cell = Board.Target ?? 0;
        foreach (var (i, face) in m_roulette.Index())
            face.Show(Board, cell, i % 2 == 1 ? PuzzleCell.Correct : PuzzleCell.Broken);
    }

    /// <summary>Decides and saves the piece of the spin under way, once.</summary>
    void Roll()
    {
        if (!m_isRollOwed || Board.Target is not { } cell)
            return;
        m_isRollOwed = false;
        m_winResult = (cell, Board.Roll(cell));
        m_roulette[ResultFace].Show(Board, cell, Board.At(cell));
    }

    void EndSpin()
    {
        m_isSpin = false;
        UpdatePuzzleScreen();
        var piece = m_puzzleUnit[m_winResult.Cell].Object;
        piece.Pop();
        PlayWave(m_winResult.IsCorrect ? MiniGameSounds.Success : MiniGameSounds.Failure);
        CurrentScene.PlayEffectOver(m_winResult.IsCorrect ? PuzzleResources.CorrectEffect : PuzzleResources.BreakEffect, piece);
    }
}
