namespace Quorvane.Game;

/// <summary>Tells the player at start-up that their save was damaged, what became of their game and where the damaged files are.</summary>
public sealed partial class UIPanelDamagedSave : UIPanelBasic
{
    KitButton m_btnOK = null!;
    Label m_strStory = null!, m_strFolder = null!, m_strFiles = null!;
    Action? m_onRead;

    /// <param name="onRead">Runs once the player has read it.</param>
    public void Show(string story, string folder, string files, Action onRead)
    {
        m_strStory.Text = story;
        m_strFolder.Text = folder;
        m_strFiles.Text = files;
        m_onRead = onRead;
        OnIn();
    }

    protected override void OnCreate() => Define.AddClickEventListener(m_btnOK, onClickOK);

    void onClickOK()
    {
        PlayWave(Sounds.Button);
        OnOut(false);
        var onRead = m_onRead;
        m_onRead = null;
        onRead?.Invoke();
    }
}
