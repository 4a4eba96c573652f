namespace Quorvane.Game;

// The random box: a small gift on a cool-down.
public sealed partial class UIPanelMain
{
    public const string BoxEffect = "UffRandomboxOpen";

    internal const int BoxStage = 10;
    const int BoxNamedUntilStage = 16;
    const string BoxState = "boxState";
    const int BoxClosed = 0, BoxReady = 1, BoxOpening = 2;
    const float BoxOpenTime = 3;

    // In percent; the rest is gold.
    const int BoxGemChance = 15, BoxPieceChance = 15;

    const int FewestBoxPieces = 2, StagesPerBoxPiece = 100;

    Button m_btnRandomBox = null!;
    Animator m_animRandombox = null!;
    Image m_sprRandomBoxTime = null!;
    Label m_strRandmBoxTime = null!, m_strRandomBoxReward = null!;
    SceneObject m_obRandomBoxName = null!, m_obLockRandombox = null!;

    static bool IsBoxWaiting => Define._randomBoxTime != 0;

    void InitializeRandomBox()
    {
        m_obLockRandombox.SetActive(!HasCleared(BoxStage));
        m_obRandomBoxName.SetActive(Define._stageNo < BoxNamedUntilStage);
        var timer = m_strRandmBoxTime.Object.Parent!;
        timer.SetActive(HasCleared(BoxStage));
        timer.Y = (m_obRandomBoxName.IsActive ? m_obLockRandombox : m_obRandomBoxName).Y;
    }

    void UpdateRandomBox()
    {
        Define.SetButtonEnable(m_btnRandomBox, !IsBoxWaiting && HasCleared(BoxStage));
        m_btnRandomBox.Enabled = !IsBoxWaiting;
        int seconds = Math.Max(0, int.CreateSaturating(CommonDefine.GetLastRandomBoxTime() - Define.SecondsSince(Define._randomBoxTime)));
        m_strRandmBoxTime.Text = !Define._isLogined ? UnknownTime : IsBoxWaiting ? Define.GetDeltaTimeToString(seconds) : Localization.Get("Free");
        if (m_animRandombox.Get(BoxState) == BoxOpening)
            return;
        bool isReady = Define._isLogined && !IsBoxWaiting;
        m_sprRandomBoxTime.SpriteName = isReady ? "randombox0" : "randombox2";
        m_animRandombox.Set(BoxState, isReady && HasCleared(BoxStage) ? BoxReady : BoxClosed);
    }

    void onClickRandomBox()
    {
        if (!HasCleared(BoxStage))
        {
            TellOpensAfter(BoxStage);
            return;
        }
        if (IsBoxWaiting || !Define._isLogined)
            return;
        CurrentScene.CreateUI2DEffect(BoxEffect, m_btnRandomBox.Object, Vector2.Zero);
        m_sprRandomBoxTime.SpriteName = "randombox1";
        m_animRandombox.Set(BoxState, BoxOpening);
        m_animRandombox.Play("Randombox2");

        (m_strRandomBoxReward.Text, string icon, string sound) = OpenBox();
        PlayWave(sound);
        Counter.FlyReward(icon, m_btnRandomBox.Object);
        Run(RandomboxToClose(BoxOpenTime));
    }

    /// <summary>Pays the gift, counts the box and starts the wait for the next.</summary>
    internal static (string Text, string Icon, string Sound) OpenBox()
    {
        Define._randomBoxTime = Define.GetCurrentStamp();
        QuestManager.get().ProgressStep(eQuestType.RandomBox);
        DayQuestTable.AddCount(DayQuestTable.RandomBoxes, 1);
        Define.Save(Define.Key_RandomBoxTime, Define.Key_DayQuestCount);
        return PayBoxGift();
    }

    static (string Text, string Icon, string Sound) PayBoxGift()
    {
        switch (Chance.Rules.Range(0, 100))
        {
            case < BoxGemChance:
                int gems = Chance.Rules.Range(0, 100) switch { < 50 => 1, < 85 => 2, _ => 3 };
                CommonDefine.AddedGemCount(gems);
                return ($"#j {gems}", Icons.Gem, Sounds.TakeGem);
            case < BoxGemChance + BoxPieceChance:
                int pieces = Define._stageNo / StagesPerBoxPiece + FewestBoxPieces;
                CommonDefine.AddedPiecePoint(pieces);
                return ($"#p {pieces}", Icons.Piece, Sounds.TakePiece);
            default:
                double gold = Math.Round(CommonDefine.GetStageTotalCoin(Define._stageNo) * CommonDefine._setting.randomboxGold);
                CommonDefine.AddedCoin(gold);
                return ("#g " + BigInteger.DoubleToExpAlphabet(gold), Icons.Gold, Sounds.TakeCoin);
        }
    }

    IEnumerable<Wait> RandomboxToClose(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        m_animRandombox.Play("Randombox0");
        m_animRandombox.Set(BoxState, BoxClosed);
        UpdateRandomBox();
    }
}
