namespace Quorvane.Game;

/// <summary>A slot of the HUD that collects flying pieces of one kind, and with five of them offers a reward.</summary>
public sealed partial class UIBonus : Component
{
    public enum eType { Gem, Gold, Piece, Heart }

    const int FullCount = BattleBonus.FullCount;

    /// <summary>The kinds as the sprites are named.</summary>
    internal static readonly string[] SpriteKinds = ["gem", "gold", "pice", "heart"];

    static readonly string[] RewardIcons = [Icons.Gem, Icons.Gold, Icons.Piece, Icons.Heart];

    public eType m_type;

    Button m_btnGet = null!;
    SceneObject m_effect = null!;
    Label m_strReward = null!;
    Image m_sprPortrait = null!;
    Animator m_anim = null!;

    int Count => BattleBonus.CountOf(m_type);

    string RewardText => m_type switch
    {
        eType.Gem => "#j" + Icons.Numbered(BattleBonus.GetRewardGem()),
        eType.Gold => "#g" + BigInteger.DoubleToExpAlphabet(BattleBonus.GetRewardCoin()),
        eType.Piece => "#p" + Icons.Numbered(BattleBonus.GetRewardPiece()),
        _ => "#h" + BigInteger.DoubleToExpAlphabet(BattleBonus.GetRewardHeart()),
    };

    /// <summary>One more piece, which a full slot loses.</summary>
    public void IncreaseReward()
    {
        if (!BattleBonus.AddPiece(m_type))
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

    void onClickGetReward()
    {
        if (BattleBonus.TakeReward(m_type))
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
