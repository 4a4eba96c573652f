/*
 * Grants the prize as soon as the panel opens, so leaving it only decides what follows. The close
 * button, the OK button and the back key all end in onClickExit. A granted prize closes the wheel
 * too, while a mini-game, for which nothing is granted, leads back to the wheel's question whether
 * to play.
 */
namespace Quorvane.Game;

/// <summary>Grants and shows what the wheel stopped on.</summary>
public sealed class UIPanelBigwheelResult : UIPanelBasic
{
    Button m_btnExit = null!, m_btnOK = null!;
    Image m_sprIcon = null!;
    Label m_strNum = null!;
    WheelPrize m_angle;
    /// <summary>
    /// Null means that the wheel stopped on a mini-game.
    /// </summary>
    Prize? m_granted;

    public void Show(WheelPrize angle)
    {
        PlayWave(MiniGameSounds.Choice);
        m_angle = angle;
        m_sprIcon.SpriteName = UIPanelBigwheel.IconOf(angle);
        // The grant comes before the text, so that the label shows the amount of the prize Grant
        // returned.
        m_granted = PrizeWheel.Grant(angle);
        m_strNum.Text = m_granted is { } granted ? 'x' + granted.AmountText : UIPanelBigwheel.TextOf(angle, 'x');
        OnIn();
    }

    public override void OnBackKey() => onClickExit();

    internal static UIPanelBigwheelResult Build() => Kit.Popup<UIPanelBigwheelResult>("WheelResultTitle", 500, 540, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        popup.Body.Showcase(420, 260).At(0, 66).Picture("").As(out panel.m_sprIcon);
        popup.Body.Text(Theme.Heading.Sized(42), 420, 64).At(0, -108).As(out panel.m_strNum);
        popup.Body.Button(ButtonRole.Confirm, "Ok", 240).At(0, popup.Bottom + 56).As(out panel.m_btnOK);
    }, Depth.PopupOverPopup);

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, onClickExit);
        Define.AddClickEventListener(m_btnOK, onClickExit);
    }

    void onClickExit()
    {
        Close();
        var wheel = CurrentScene.GetPanel<UIPanelBigwheel>();
        if (m_granted is not { } granted)
        {
            wheel.AskMessagePlayMiniGame(m_angle);
            return;
        }
        wheel.OnOut(false);
        // A prize of 0 closes the wheel without flying anything.
        if (granted.Amount > 0)
            granted.FlyFrom(m_sprIcon.Object);
    }
}
