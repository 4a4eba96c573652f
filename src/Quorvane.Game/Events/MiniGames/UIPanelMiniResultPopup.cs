/*
 * Shows the result of a mini-game and pays its gems. Show fills in the texts for the game, adds
 * the gems and opens the popup. Every way out, the back key included, runs onClickExit, which uses
 * the game remembered by Show to decide where the player goes next.
 */
namespace Quorvane.Game;

/// <summary>The end of either mini-game: it grants the gems as it opens, and leads back to the lobby.</summary>
public sealed class UIPanelMiniResultPopup : UIPanelBasic
{
    Button m_btnExit = null!, m_btnExit1 = null!;
    UIEventListener m_btnExit2 = null!;
    Label m_strDoubleUpCount = null!, m_strGemCount = null!, m_strCountName = null!;
    Image m_sprGame = null!;
    eMiniGame m_gameNo;

    /// <param name="doubleUpCnt">The double-ups won, or the meters run.</param>
    public void Show(eMiniGame gameNo, int doubleUpCnt, int gem)
    {
        // Kept for onClickExit, which runs later and has to know which game to leave.
        m_gameNo = gameNo;
        bool isJump = gameNo == eMiniGame.DragonJump;
        m_sprGame.SpriteName = UIPanelBigwheel.IconOf(isJump ? WheelPrize.DragonJump : WheelPrize.DoubleUp);
        m_strCountName.Text = Localization.Get(isJump ? "MiniGameDistance" : "MiniGameTimesDoubled");
        m_strDoubleUpCount.Text = $"{doubleUpCnt}";
        m_strGemCount.Text = $"#j {gem}";
        // Paid here and not on exit, so the gems are the player's even if the popup is never
        // closed. Each call pays again, so a result must be shown once.
        if (gem > 0)
            CommonDefine.AddedGemCount(gem);
        OnIn();
    }

    /// <summary>
    /// Goes through onClickExit, because merely closing the popup would leave the player in a
    /// finished game.
    /// </summary>
    public override void OnBackKey() => onClickExit();

    internal static UIPanelMiniResultPopup Build() => Kit.Popup<UIPanelMiniResultPopup>("MiniGameResultTitle", 520, 620, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        var showcase = popup.Body.Showcase(440, 220).At(0, 126);
        // Makes the showcase itself a third way to close, next to the cross and the Ok button.
        showcase.Add<UIEventListener>().As(out panel.m_btnExit2);
        showcase.Picture("").As(out panel.m_sprGame);

        var count = popup.Body.Surface(Surface.Inset, 440, 70).At(0, -34).Object;
        count.Text(Theme.Heading.Left, 260, 40).At(-68, 0).As(out panel.m_strCountName);
        count.Text(Theme.Heading.Sized(34).Right, 130, 50).At(133, 0).As(out panel.m_strDoubleUpCount);
        var prize = popup.Body.Surface(Surface.GoldCard, 440, 90).At(0, -124).Object;
        prize.Caption("MiniGameGemsWon", Theme.Heading.Left, 230, 64).At(-83, 2);
        prize.Text(Theme.Heading.Sized(42).Right, 160, 60).At(118, 2).As(out panel.m_strGemCount);
        popup.Body.Button(ButtonRole.Confirm, "Ok", 240).At(0, popup.Bottom + 58).As(out panel.m_btnExit1);
    });

    protected override void OnCreate()
    {
        foreach (var button in new[] { m_btnExit, m_btnExit1, m_btnExit2 })
            Define.AddClickEventListener(button, onClickExit);
    }

    void onClickExit()
    {
        PlayWave(Sounds.Button);
        // The jump run is a scene of its own, so leaving it means loading the lobby; the popup is
        // not closed separately.
        if (m_gameNo == eMiniGame.DragonJump)
            MiniGames.ChangeScene(SceneNames.Lobby);
        if (m_gameNo != eMiniGame.DoubleUp)
            return;
        // The double-up game is a panel in the current scene, so that panel is left first and then
        // the popup closes. The gems that fly to the counter are only for show, as Show has
        // already added them.
        CurrentScene.GetPanel<UIPanelMinigame1>().Leave(isDestroy: true);
        OnOut(false);
        Counter.FlyReward(Icons.Gem, m_sprGame.Object);
    }
}
