namespace Quorvane.Game;

/// <summary>
/// Where and why the game cannot save, and what the player may do: try again, or play on; when they are closing the game,
/// try again or quit without saving.
/// </summary>
public sealed partial class UIPanelSaveFailed : UIPanelBasic
{
    KitButton m_btnRetry = null!, m_btnLeave = null!;
    Button m_btnExit = null!;
    Label m_strFolder = null!, m_strReason = null!, m_strAdvice = null!, m_strStill = null!;
    bool m_isClosing, m_isRetrying;
    Action? m_onClosed;

    /// <summary>The player has asked to close the game, and it waits for their answer.</summary>
    public bool IsClosing => IsOpen && m_isClosing;

    /// <param name="isClosing">The player has asked to close the game.</param>
    /// <param name="onClosed">Runs once the box has closed with the game still open.</param>
    public void Show(bool isClosing, string folder, WriteProblem problem, Action? onClosed = null)
    {
        m_onClosed = onClosed ?? m_onClosed;
        m_isClosing = isClosing;
        m_strFolder.ShowPlain(folder);
        m_strReason.Text = SaveProblem.Reason(problem);
        m_strAdvice.Text = Localization.Get(isClosing ? "SaveFailedLeave" : "SaveFailedPlayOn");
        m_btnLeave.Caption.Text = Localization.Get(isClosing ? "SaveFailedQuit" : "SaveFailedContinue");
        m_btnLeave.Role = isClosing ? ButtonRole.Close : ButtonRole.Confirm;
        m_strStill.SetActive(m_isRetrying);
        if (m_isRetrying)
            m_strStill.Object.Pop();
        m_isRetrying = false;
        OnIn();
    }

    /// <summary>The disk takes the save again: there is nothing left to ask, unless the player is leaving.</summary>
    public void Saved()
    {
        if (IsOpen && !m_isClosing)
            Answered();
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnRetry, onClickRetry);
        Define.AddClickEventListener(m_btnLeave, onClickLeave);
        Define.AddClickEventListener(m_btnExit, onClickExit);

        // The box may come up in the middle of the first lesson, and must be answered there.
        foreach (UIEventListener button in new UIEventListener[] { m_btnRetry, m_btnLeave, m_btnExit })
            button.IsBeyondHook = true;
    }

    public override void OnBackKey() => onClickExit();

    void onClickRetry()
    {
        PlayWave(Sounds.Button);
        m_isRetrying = true;
        if (m_isClosing)
        {
            // The close writes what is left, and asks again if it still cannot.
            Runtime.QuitRequested = true;
            return;
        }
        Runtime.Preferences.Flush();
        Run(AnswerRetry());
    }

    IEnumerable<Wait> AnswerRetry()
    {
        yield return Wait.Until(() => !Runtime.Preferences.IsWriting);
        if (Runtime.Preferences.Problem == WriteProblem.None)
        {
            m_isRetrying = false;
            PlayWave(Sounds.Upgrade);
            Answered();
        }
        else
        {
            PlayWave(Sounds.Refusal);
            Show(isClosing: false, Runtime.Preferences.Folder, Runtime.Preferences.Problem);
        }
    }

    void onClickLeave()
    {
        PlayWave(Sounds.Button);
        if (m_isClosing)
            Runtime.LeaveUnsaved();
        Answered();
    }

    /// <summary>Closing the box keeps the game open, even when it was the close that raised it.</summary>
    void onClickExit()
    {
        PlayWave(Sounds.Button);
        Answered();
    }

    void Answered()
    {
        OnOut(false);
        var onClosed = m_onClosed;
        m_onClosed = null;
        onClosed?.Invoke();
    }
}
