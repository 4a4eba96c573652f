namespace Quorvane.Game;

/// <summary>A winged piece that crosses a stage run once a minute. A tap sends it to its slot.</summary>
public sealed class UIBonusFly : Component
{
    /// <summary>The values of the animator's parameter.</summary>
    const int Flying = 0, Tapped = 1, Homing = 2;

    const float Speed = 120;

    static readonly Vector2 Start = new(500, 120);

    Image m_sprPortrait = null!;
    Button m_btnGetReward = null!;
    Animator m_anim = null!;
    float m_timerStart;
    UIBonus.eType m_selectType;

    static bool IsPlaying => Define._isAppReady && !Define._isPause && !GamePlay.get.isGamefinished;

    bool IsFree => m_sprPortrait.Object.IsActive && m_anim.Get(UIBonus.BonusState) == Flying;

    UIBonus Slot => GamePlay.get.panelBattle.GetBonusObject((int)m_selectType);

    public void Initialize()
    {
        (m_timerStart, Object.LocalPosition) = (0, Start);
        m_sprPortrait.SetActive(false);
        m_anim.Set(UIBonus.BonusState, Flying);
    }

    internal static UIBonusFly Build(SceneObject parent)
    {
        var fly = parent.Child("BonusFly").Add<UIBonusFly>();
        var body = fly.Object.BareButton(150, 140).As(out fly.m_btnGetReward).Face.Picture("").As(out fly.m_sprPortrait).Object;
        body.Group().At(30, 0).Add(new Particles("FxSpark") { PerSecond = 12, Area = new(30, 60), Direction = (-15, 15), Speed = (90, 160), Colour = Theme.Gold });

        fly.m_anim = fly.Object.Add<Animator>();
        fly.m_anim.State("Fly", 1.6f, loops: true).Y(body, (0, -16), (0.8f, 16), (1.6f, -16)).When(UIBonus.BonusState, Tapped, "Cheer");
        fly.m_anim.State("Cheer", 1)
            .Scale(body, (0, 1), (0.2f, 1.35f, Ease.Spring), (0.75f, 1.3f), (1, 0.7f))
            .Rotation(body, (0.1f, 0), (0.75f, 360))
            .When(UIBonus.BonusState, Flying, "Fly");
        return fly;
    }

    protected override void OnCreate() => Define.AddClickEventListener(m_btnGetReward, onClickReward);

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        if (IsFree && (Object.X -= Speed * Clock.SmoothDelta) < -Start.X)
            Initialize();
        else if (!m_sprPortrait.Object.IsActive && (m_timerStart += Clock.SmoothDelta) >= BattleBonus.FlightPeriod)
            TakeOff();
    }

    void TakeOff()
    {
        m_timerStart = 0;
        m_selectType = BattleBonus.GetSelectType(GamePlay.get.panelBattle.GetBonusObjectCount());
        m_sprPortrait.SpriteName = "bonus_piece_" + UIBonus.SpriteKinds[(int)m_selectType];
        m_sprPortrait.SetActive(true);
        GamePlay.get.play_wave("quest_notic");
        if (Runtime.Preferences.HasKey(Define.Key_TutorialBonus))
            return;
        Runtime.Preferences.SetInt(Define.Key_TutorialBonus, 1);
        Runtime.Preferences.Flush();
        GamePlay.get.GetPanel<UIPanelTutorialBonus>(UIPanelTutorialBonus.FlyingBonus).Show();
    }

    void onClickReward()
    {
        if (!IsPlaying || !IsFree)
            return;
        m_anim.Set(UIBonus.BonusState, Tapped);
        After(1, InvokeObtain);
        BattleBonus.CountCatch();
        GamePlay.get.play_wave(Sounds.TakeGem);
        GamePlay.get.CreateUI2DEffect(BattleResources.RewardEffect, Object, Vector2.Zero);
    }

    void InvokeObtain()
    {
        m_anim.Set(UIBonus.BonusState, Homing);
        Object.MoveTo(Object.Parent!.ToLocal(Slot.Object.WorldPosition), 0.2f, Ease.Out, ItemObtainFinished);
    }

    void ItemObtainFinished()
    {
        Slot.IncreaseReward();
        Initialize();
        GamePlay.get.CreateUI2DEffect(BattleResources.MergeEffect, Slot.Object, Vector2.Zero);
    }
}
