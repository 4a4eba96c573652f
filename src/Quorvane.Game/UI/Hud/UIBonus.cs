namespace Quorvane.Game;

/// <summary>A slot of the HUD that collects flying pieces of one kind, and with five of them offers a reward.</summary>
public sealed partial class UIBonus : Component
{
    public enum eType { Gem, Gold, Piece, Heart }

    public const int FullCount = 5;

    /// <summary>The kinds as the sprites are named.</summary>
    internal static readonly string[] SpriteKinds = ["gem", "gold", "pice", "heart"];

    static readonly string[] RewardIcons = [Icons.Gem, Icons.Gold, Icons.Piece, Icons.Heart];

    public eType m_type;

    Button m_btnGet = null!;
    SceneObject m_effect = null!;
    Label m_strReward = null!;
    Image m_sprPortrait = null!;
    Animator m_anim = null!;

    int Count => CountOf(m_type);

    string RewardText => m_type switch
    {
        eType.Gem => "#j" + Icons.Numbered(GetRewardGem()),
        eType.Gold => "#g" + BigInteger.DoubleToExpAlphabet(GetRewardCoin()),
        eType.Piece => "#p" + Icons.Numbered(GetRewardPiece()),
        _ => "#h" + BigInteger.DoubleToExpAlphabet(GetRewardHeart()),
    };

    public static int GetRewardGem() => 3;

    public static double GetRewardCoin() => CommonDefine.GetStageTotalCoin(Define._stageNo) * 3;

    public static int GetRewardPiece() => (int)MathF.Ceiling(Define._stageNo * 0.013f + 4);

    public static int GetRewardHeart() => (int)MathF.Ceiling(Define._stageNo * 0.01f + 4.5f);

    public static void GrantReward(eType type)
    {
        switch (type)
        {
            case eType.Gem: CommonDefine.AddedGemCount(GetRewardGem()); break;
            case eType.Gold: CommonDefine.AddedCoin(GetRewardCoin()); break;
            case eType.Piece: CommonDefine.AddedPiecePoint(GetRewardPiece()); break;
            case eType.Heart: CommonDefine.AddedHeartPiece(GetRewardHeart()); break;
        }
    }

    /// <summary>One more piece in the slot of that kind, which a full slot loses. Tells whether it was kept.</summary>
    internal static bool AddPiece(eType type)
    {
        if (CountOf(type) == FullCount)
            return false;
        SetCount(type, CountOf(type) + 1);
        return true;
    }

    /// <summary>Empties a full slot and grants its reward. Tells whether the slot was full.</summary>
    internal static bool TakeReward(eType type)
    {
        if (CountOf(type) < FullCount)
            return false;
        SetCount(type, 0);
        GrantReward(type);
        return true;
    }

    /// <summary>One more piece, which a full slot loses.</summary>
    public void IncreaseReward()
    {
        if (!AddPiece(m_type))
            return;
        UpdateCurrentState();
        Object.Pop();
    }

    protected override void OnCreate() => Define.AddClickEventListener(m_btnGet, onClickGetReward);

    protected override void OnBegin() => UpdateCurrentState();

    void UpdateCurrentState()
    {
        bool isFull = Count == FullCount;
        m_sprPortrait.SpriteName = PortraitOf(m_type, Count);
        m_strReward.Text = isFull ? RewardText : "";
        m_effect.SetActive(isFull);
        m_anim.Set(BonusState, isFull ? Full : Collecting);
    }

    static int CountOf(eType type) => Math.Clamp(Define._playBonusCount.At((int)type), 0, FullCount);

    static void SetCount(eType type, int count)
    {
        Define._playBonusCount.SetAt((int)type, count);
        Define.Save(Define.Key_PlayBonusCount);
    }

    void onClickGetReward()
    {
        if (TakeReward(m_type))
            Run(GetReward());
    }

    IEnumerable<Wait> GetReward()
    {
        GameBasic.Current.play_wave("Minigame1_choice");
        m_anim.Set(BonusState, Taken);
        m_effect.SetActive(false);
        GameBasic.Current.CreateUI2DEffect(BattleResources.RewardEffect, m_btnGet.Object, Vector2.Zero);
        Counter.FlyReward(RewardIcons[(int)m_type], Object);
        yield return Wait.Seconds(2);
        UpdateCurrentState();
    }
}
