namespace Quorvane.Game;

/// <summary>An obstacle of the jump run. It scores when the runner is past its middle, and goes back to the pool a screen later.</summary>
public sealed class GDragonJumpObstacle : GObject
{
    /// <summary>The height at which obstacles are placed.</summary>
    public const float BaseY = -1.69f;

    /// <summary>A part is narrower and blunter than it is drawn, so that a graze is forgiven.</summary>
    const float PartWidth = 0.9f, PartLength = 12;

    SceneObject m_obItemPos = null!, m_obParts = null!;
    GDragonJumpItem? m_itemGem;
    bool m_isPassed;

    internal JumpGate Gate { get; private init; } = null!;

    public void Initialize(bool hasGem)
    {
        m_itemGem = hasGem ? GameBasic.Current.CreateObjectOfPool(JumpResources.Gem, Object.Parent, m_obItemPos.WorldPosition)?.Get<GDragonJumpItem>() : null;
        m_itemGem?.Initialize();

        // It is placed so near the screen's edge that it would pop into view.
        m_obParts.X = PartWidth;
        m_obParts.MoveTo(Vector2.Zero, 0.6f);
    }

    internal static GDragonJumpObstacle Build(JumpGate gate)
    {
        var obstacle = new SceneObject("Obstacle") { SortOrder = JumpOrder.Obstacle }.Add(new GDragonJumpObstacle { Gate = gate });
        obstacle.m_obItemPos = obstacle.Object.Child("ItemPos").At(0, gate.Middle - BaseY);
        obstacle.m_obParts = obstacle.Object.Child("Parts");
        AddPart(gate.Lower, -1);
        AddPart(gate.Upper, 1);
        return obstacle;

        void AddPart(string sprite, int away)
        {
            var tip = obstacle.m_obParts.Child(sprite).At(0, obstacle.m_obItemPos.Y + away * gate.Gap / 2);
            tip.Art().Picture(sprite);
            tip.Group(PartWidth, PartLength).At(0, away * PartLength / 2).Add(new Collider { CornerRadius = PartWidth / 2 });
        }
    }

    protected override void OnBecomeActive() => m_isPassed = false;

    protected override void OnFixedStep()
    {
        float behind = GDragonJump.Instance.localPosition.X - localPosition.X;
        if (behind > 0 && !m_isPassed)
        {
            m_isPassed = true;
            GDragonJump.Instance.PassObstacle();
            m_itemGem?.Collect();
            m_itemGem = null;
            GameBasic.Current.play_wave("Minigame2_success");
        }
        else if (behind > GameDragonJump._ScreenWidth)
        {
            SetActive(false);
        }
    }
}
