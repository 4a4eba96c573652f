/*
 * Shows one row of the reward table as a checkpoint card, and lets the player select it or claim
 * its reward. Build lays out the card and fills the fields, and Initialize then binds it to a row,
 * which the properties look up through m_index. A tap on the card is passed up to the enclosing
 * UIPanelMapSelect, while a claim is settled in RewardTable and shown by running Initialize again.
 */
namespace Quorvane.Game;

/// <summary>A checkpoint of the stage selection, with its one-time reward.</summary>
public sealed class UIPanelMapSelectContent : Component
{
    Button m_btnSelect = null!;
    KitButton m_obRewardNow = null!;
    SceneObject m_obSelectedFocus = null!, m_obRewardDone = null!, m_obLock = null!;
    Image m_sprStageSelect = null!;
    Label m_strStageSelect = null!, m_strRewardNum = null!;
    int m_index;

    iReward Row => RewardTable.Instance.GetInfo[m_index];

    /// <summary>
    /// The comparison is strict: a row with StageNo 9, captioned as stage 10, is reached once
    /// _stageNo is above 9.
    /// </summary>
    bool IsReached => Define._stageNo > Row.StageNo;

    /// <summary>
    /// This does not look at IsReached, so a checkpoint still ahead shows its reward too, on a
    /// button that Initialize disables.
    /// </summary>
    bool HasReward => Row.Count > 0 && !RewardTable.Instance.isReceived(m_index);

    public int GetIndex() => m_index;

    /// <param name="index">A row of the reward table.</param>
    public void Initialize(int index)
    {
        m_index = index;
        m_strStageSelect.Text = $"{Row.StageNo + 1}";
        m_strStageSelect.Colour = IsReached ? Theme.Ink : Theme.FadedInk;
        m_sprStageSelect.Colour = Colour.Grey(IsReached ? 1 : 0.5f);
        m_obLock.SetActive(!IsReached);
        // The focus is set only here, so after _selected_index changes, both the old and the new
        // card need another Initialize.
        m_obSelectedFocus.SetActive(index == UIPanelMapSelect._selected_index);
        m_obRewardDone.SetActive(RewardTable.Instance.isReceived(index));
        m_obRewardNow.SetActive(HasReward);
        m_strRewardNum.Text = $"{(Row.PaysGems ? "#j" : "#p")} {Row.Count}";
        Define.SetButtonEnable(m_obRewardNow, IsReached);
    }

    internal static UIPanelMapSelectContent Build()
    {
        const float Width = 556, Height = 86;
        var row = new SceneObject("Checkpoint").Add<UIPanelMapSelectContent>();
        var card = row.Object.BareButton(Width, Height).As(out row.m_btnSelect).Face;
        card.Surface(Surface.Card, Width, Height);
        card.Surface(Surface.GoldCard, Width, Height).Object.As(out row.m_obSelectedFocus).Picture("Dragon101", 92).At(50, 6);
        card.Picture("MapFlag", 66).At(-228, 2).As(out row.m_sprStageSelect);
        card.Picture("IconLock", 36).At(-208, -14).Object.As(out row.m_obLock);
        card.Caption("MapSelectStage", Theme.Note.Left, 170, 24).At(-95, 20);
        card.Text(Theme.Heading.Sized(34).Left, 170, 42).At(-95, -10).As(out row.m_strStageSelect);

        var done = card.Group().At(188, 2).As(out row.m_obRewardDone);
        done.Picture("IconCheck", 36).At(-58, 0);
        done.Caption("Claimed", Theme.Gain.Left, 112, 30).At(22, 0);
        row.m_strRewardNum = row.Object.PriceButton(ButtonRole.Confirm, "Claim", 156, 76).At(192, 1).As(out row.m_obRewardNow).Price;
        return row;
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnSelect, onClickSelect);
        Define.AddClickEventListener(m_obRewardNow, onClickGetReward);
    }

    void onClickSelect()
    {
        if (!IsReached)
            return;
        UIPanelBasic.PlayWave(Sounds.Button);
        Object.GetInParents<UIPanelMapSelect>()!.SelectedContent(this);
    }

    void onClickGetReward()
    {
        // The button's look dates from the last Initialize, so the table is asked again before
        // anything is paid.
        if (!RewardTable.Instance.CanClaim(m_index))
            return;
        RewardTable.Instance.Claim(m_index);
        UIPanelBasic.PlayWave(Row.PaysGems ? Sounds.TakeGem : Sounds.TakePiece);
        Counter.FlyReward(Row.PaysGems ? Icons.Gem : Icons.Piece, m_obRewardNow.Object);
        // This must follow FlyReward, which takes the claim button as an argument, because the
        // redraw hides that button once the table reports the reward as received.
        Initialize(m_index);
    }
}
