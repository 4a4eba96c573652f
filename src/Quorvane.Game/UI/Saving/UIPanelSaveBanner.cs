namespace Quorvane.Game;

/// <summary>The strip at the top of every scene while the save cannot be written. A tap on it opens the box that says more.</summary>
public sealed partial class UIPanelSaveBanner : UIPanelBasic
{
    Button m_btnDetails = null!;
    Label m_strReason = null!;

    public void Show(WriteProblem problem)
    {
        m_strReason.Text = SaveProblem.ShortReason(problem);
        Place(GameBasic.m_instance is GamePlay);
        OnIn();
    }

    protected override void OnCreate() => Define.AddClickEventListener(m_btnDetails, onClickDetails);

    void onClickDetails()
    {
        PlayWave(Sounds.Button);
        SaveProblem.Explain(isClosing: false);
    }
}
