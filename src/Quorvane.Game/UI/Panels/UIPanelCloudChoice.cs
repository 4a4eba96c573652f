namespace Quorvane.Game;

/// <summary>
/// Asks which of two games to play: the one on this computer, or the copy on the game server that has come further.
/// Closing it decides nothing, and the question comes back at the next save.
/// </summary>
public sealed partial class UIPanelCloudChoice : UIPanelBasic
{
    KitButton m_btnKeep = null!, m_btnTake = null!;
    Button m_btnExit = null!;
    Card m_local, m_cloud;
    Action? m_onKeep, m_onTake, m_onLeave;

    /// <summary>The labels of one side.</summary>
    readonly record struct Card(Label Stage, Label Gold, Label Gems, Label Dragons, Label Saved)
    {
        public void Fill(CloudSave.Summary game)
        {
            Stage.Text = Localization.Format("CloudChoiceStage", game.Stage);
            Gold.Text = "#g " + Define.ToExpAlphabet(game.Gold);
            Gems.Text = "#j " + Define.ToExpAlphabet(game.Gems);
            Dragons.Text = Localization.Format("CloudChoiceDragons", game.Dragons);
            Saved.Text = game.SavedText();
        }
    }

    /// <param name="onLeave">The player closed the box without choosing.</param>
    public void Show(CloudSave.Summary local, CloudSave.Summary cloud, Action onKeep, Action onTake, Action onLeave)
    {
        m_local.Fill(local);
        m_cloud.Fill(cloud);
        (m_onKeep, m_onTake, m_onLeave) = (onKeep, onTake, onLeave);
        OnIn();
    }

    public override void OnBackKey() => Answer(m_onLeave);

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnKeep, () => Answer(m_onKeep));
        Define.AddClickEventListener(m_btnTake, () => Answer(m_onTake));
        Define.AddClickEventListener(m_btnExit, () => Answer(m_onLeave));
    }

    /// <summary>Each showing is answered once.</summary>
    void Answer(Action? answer)
    {
        PlayWave(Sounds.Button);
        (m_onKeep, m_onTake, m_onLeave) = (null, null, null);
        OnOut(false);
        answer?.Invoke();
    }
}
