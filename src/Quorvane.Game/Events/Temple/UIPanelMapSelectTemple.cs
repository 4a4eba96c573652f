/*
 * Lets the player choose a temple chamber and start a run in it for a key, or buy a key when none
 * is left. Show decides which of the two buttons is seen, then SelectDiffStage redraws marks,
 * locks and buttons from the static _select, as it does after each click on a chamber. The battle
 * and purchase handlers test the keys and the chamber again before they act. A purchase ends in
 * the battle handler, so the new key goes straight into a run.
 */
namespace Quorvane.Game;

/// <summary>The temple's door: choose a chamber, and pay a key to enter it.</summary>
public sealed partial class UIPanelMapSelectTemple : UIPanelBasic
{
    const int Chambers = TempleRuns.Chambers;

    /// <summary>The chosen difficulty. It is kept for as long as the game runs.</summary>
    public static int _select;

    readonly Button[] m_btnDiff = new Button[Chambers];
    readonly SceneObject[] m_obSelect = new SceneObject[Chambers], m_obLock = new SceneObject[Chambers];
    Button m_btnExit = null!;
    KitButton m_btnBattleStart = null!, m_btnBuyKey = null!;
    Label m_strKeyCount = null!, m_strKeyBuyCost = null!;

    static UIPanelMapSelectTemple() => FreshStart.OnBoot(() => _select = 0);

    /// <summary>
    /// Chambers count from 0: with a GetDiff of 2, chambers 0 to 2 are open and 3 is locked. A
    /// click may still select a locked chamber, and this test then stops both the battle and the
    /// purchase.
    /// </summary>
    static bool IsSelectionOpen => _select <= GetDiff();

    static int GetDiff() => TempleRuns.GetDiff();

    static int GetTicketBuyCost() => TempleRuns.GetTicketBuyCost();

    public override void Show()
    {
        // The two buttons never show together. Once Bought reaches ForSale the battle button
        // returns even without a key, and SelectDiffStage passes false for it.
        bool offersKey = TempleKeys.Left <= 0 && TempleKeys.Bought < TempleKeys.ForSale;
        m_btnBuyKey.SetActive(offersKey);
        m_btnBattleStart.SetActive(!offersKey);
        m_strKeyBuyCost.Text = $"#j {GetTicketBuyCost()} ({TempleKeys.Bought}/{TempleKeys.ForSale})";
        m_strKeyCount.Text = $"#k 1   ({TempleKeys.Left}/{TempleKeys.PerDay})";
        SelectDiffStage();
        OnIn();
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, onClickExit);
        Define.AddClickEventListener(m_btnBattleStart, onClickBattleStart);
        Define.AddClickEventListener(m_btnBuyKey, onClickBuyKey);
        foreach (var (diff, button) in m_btnDiff.Index())
            Define.AddClickEventListener(button, () => onClickDiffStage(diff));
    }

    void SelectDiffStage()
    {
        int hardest = GetDiff();
        for (int i = 0; i < Chambers; i++)
        {
            m_obSelect[i].SetActive(i == _select);
            m_obLock[i].SetActive(i > hardest);
        }
        Define.SetButtonEnable(m_btnBattleStart, TempleKeys.Left > 0 && IsSelectionOpen, true);
        Define.SetButtonEnable(m_btnBuyKey, Define._gemCount >= GetTicketBuyCost() && IsSelectionOpen);
        ShowChamber();
    }

    void onClickDiffStage(int diff)
    {
        PlayWave(Sounds.Button);
        _select = diff;
        SelectDiffStage();
        m_guardian.Object.Pop();
    }

    static void onClickBattleStart()
    {
        if (TempleKeys.Left <= 0 || !IsSelectionOpen)
            return;
        PlayWave(Sounds.Button);
        (GamePlay._typeCombat, GamePlay._typeEvent) = (GamePlay.Temple, _select);
        TempleKeys.Spend();
        GamePlay.StartRun();
    }

    static void onClickBuyKey()
    {
        if (!IsSelectionOpen || TempleKeys.Bought >= TempleKeys.ForSale)
            return;
        if (!TempleRuns.TryBuyKey())
        {
            Tell("eErrorCode_NotEnoughGem");
            return;
        }
        PlayWave(Sounds.Purchase);
        // The battle handler tests TempleKeys.Left afresh, so the run starts only if the purchase
        // has raised it above zero.
        onClickBattleStart();
    }

    void onClickExit() => Close();
}
