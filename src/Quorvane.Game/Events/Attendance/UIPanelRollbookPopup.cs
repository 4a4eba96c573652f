/*
 * Shows the gift of the day that _rollbookCount names, so the count must be updated before Show is
 * called. Build makes ten gift groups on one stage, kept in m_days and m_pictures under the same
 * index. Show switches on those of the claimed day and has ComputeReward fill in what depends on
 * the player. Leaving by the button or the back key passes the running pictures to
 * Counter.FlyReward, then closes the popup.
 */
namespace Quorvane.Game;

/// <summary>Shows off the gift of the day just claimed.</summary>
public sealed class UIPanelRollbookPopup : UIPanelBasic
{
    /// <summary>The first six days have a gift each; the rest are the seventh day's.</summary>
    const int Gifts = 10, SingleGifts = AttendanceGifts.Days - 1;

    /// <summary>
    /// Slots 0 to 5 are days one to six; slots 6 to 9 are the seventh day's gold, mineral, piece
    /// and gem.
    /// </summary>
    readonly SceneObject[] m_days = new SceneObject[Gifts];
    readonly Image[] m_pictures = new Image[Gifts];
    KitButton m_btnExit = null!;
    Label m_strGetComplete = null!;
    Label m_strGold01 = null!, m_strPiece03 = null!, m_strGold05 = null!, m_strEnergy06 = null!, m_strGold07 = null!, m_strPiece07 = null!;
    Image m_sprMine02 = null!, m_sprMine07 = null!;

    public override void Show()
    {
        m_strGetComplete.Text = Localization.Get("RewardDone").Replace('\n', ' ');
        // A count of 3 shows slot 2 alone, a count of 7 shows slots 6 to 9, and a count of 0 shows
        // none.
        for (int i = 0; i < Gifts; i++)
            m_days[i].SetActive(Define._rollbookCount > SingleGifts ? i >= SingleGifts : i == Define._rollbookCount - 1);
        ComputeReward();
        PlayWave(MiniGameSounds.Choice);
        OnIn();
    }

    /// <summary>
    /// Takes the button's way out, so the rewards fly on the back key too.
    /// </summary>
    public override void OnBackKey() => onClickExit();

    internal static UIPanelRollbookPopup Build() => Kit.Popup<UIPanelRollbookPopup>("RollbookGiftTitle", 540, 640, (panel, popup) =>
    {
        panel.LayOutGifts(popup.Body.Showcase(480, 360).At(0, popup.Top - 194));
        popup.Body.Text(Theme.Heading, 470, 72).At(0, -150).As(out panel.m_strGetComplete);
        popup.Body.Button(ButtonRole.Confirm, "Ok", 260, 88).At(0, popup.Bottom + 62).As(out panel.m_btnExit);
    }, Depth.PopupOverPopup);

    protected override void OnCreate() => Define.AddClickEventListener(m_btnExit, onClickExit);

    void LayOutGifts(SceneObject stage)
    {
        Gift(0, Icons.Gold).As(out m_strGold01);
        // The mineral's picture depends on the player's highest dragon, so it stays blank until
        // ComputeReward sets it at each showing.
        Gift(1, "", "x1");
        Gift(2, Icons.Piece).As(out m_strPiece03);
        Gift(3, Icons.Gem, AttendanceGifts.GemText);
        Gift(4, Icons.Gold).As(out m_strGold05);
        Gift(5, Icons.FoodEnergy).As(out m_strEnergy06);
        Gift(6, Icons.Gold).As(out m_strGold07);
        Gift(7, "", "x1");
        Gift(8, Icons.Piece).As(out m_strPiece07);
        Gift(9, Icons.Gem, AttendanceGifts.GemText);
        (m_sprMine02, m_sprMine07) = (m_pictures[1], m_pictures[7]);

        Label Gift(int index, string icon, string amount = "")
        {
            // Negative for a single gift, which is drawn large and left unmoved. Slots 6 to 9
            // become 0 to 3 in a grid of two by two: slot 8 gives 2, which is column 0 of row 1.
            int corner = index - SingleGifts;
            float size = corner < 0 ? 180 : 104;
            var gift = stage.Group().As(m_days, index);
            if (corner >= 0)
                gift.At(Placement.Spread(corner % 2, 2, 210), -Placement.Spread(corner / 2, 2, 164));
            m_pictures[index] = gift.Picture(icon, size).At(0, size * 0.18f);
            return gift.Text(Theme.Title.Sized(size * 0.28f), size * 1.9f, size * 0.36f, amount).At(0, -size * 0.52f);
        }
    }

    /// <summary>Only the amounts: the gift was granted with the server's reply, which may outlive the lobby.</summary>
    void ComputeReward()
    {
        m_strGold01.Text = m_strGold05.Text = m_strGold07.Text = AttendanceGifts.GoldText;
        m_strPiece03.Text = m_strPiece07.Text = AttendanceGifts.PieceText;
        m_strEnergy06.Text = AttendanceGifts.EnergyText;
        m_sprMine02.SpriteName = m_sprMine07.SpriteName = AttendanceGifts.MineralIcon;
    }

    void onClickExit()
    {
        // FlyReward is given the picture's own object, so it is called before the popup closes.
        foreach (var picture in m_pictures.Where(picture => picture.IsRunning))
            Counter.FlyReward(picture.SpriteName, picture.Object);
        Close();
    }
}
