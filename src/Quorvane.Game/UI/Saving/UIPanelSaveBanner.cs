namespace Quorvane.Game;

/// <summary>
/// The strip at the top of every scene while the save cannot be written; a tap on it opens the box that says more. When a
/// write works again it says so for a moment, and goes.
/// </summary>
public sealed partial class UIPanelSaveBanner : UIPanelBasic
{
    const float SavedSeconds = 2;

    Button m_btnDetails = null!;
    Image m_plate = null!;
    Label m_strTitle = null!, m_strReason = null!;
    SceneObject m_icon = null!, m_chevron = null!;

    /// <summary>It is saying that the game has been saved.</summary>
    public bool IsSaved { get; private set; }

    public void Show(WriteProblem problem)
    {
        Dress(isSaved: false);
        m_strReason.Text = SaveProblem.ShortReason(problem);
        Place(GameBasic.m_instance is GamePlay);
        OnIn();
    }

    public void Saved()
    {
        Dress(isSaved: true);
        m_strReason.Text = "";
        Run(GoSoon());
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnDetails, onClickDetails);
        m_btnDetails.IsBeyondHook = true;
    }

    IEnumerable<Wait> GoSoon()
    {
        yield return Wait.Seconds(SavedSeconds);
        OnOut(false);
    }

    void Dress(bool isSaved)
    {
        IsSaved = isSaved;
        m_plate.Colour = isSaved ? Theme.GainInk : Theme.WarningInk;
        m_strTitle.Text = Localization.Get(isSaved ? "SaveFailedSaved" : "SaveFailedTitle");
        m_icon.SetActive(!isSaved);
        m_chevron.SetActive(!isSaved);
    }

    void onClickDetails()
    {
        PlayWave(Sounds.Button);
        if (!IsSaved)
            SaveProblem.Explain(isClosing: false);
    }
}
