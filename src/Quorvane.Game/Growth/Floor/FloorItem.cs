namespace Quorvane.Game;

/// <summary>A loose mineral or claw on a <see cref="FloorPanel"/>.</summary>
public abstract class FloorItem : Component
{
    public const float PictureSize = 73;

    /// <summary>The side of the box in which a finger finds it: a little more than the gap between neighbours.</summary>
    const float Reach = 74;
    const float PushTime = 0.15f, LiftScale = 1.25f, FlightHeight = 90;

    SceneObject m_body = null!, m_glow = null!;
    TierPicture m_sprite = null!;

    public int Idnr { get; private set; }

    public int tier { get; private set; }

    /// <summary>The item that this one is merging with.</summary>
    public FloorItem? partner { get; set; }

    /// <summary>Where it lies, or will once it has stopped moving.</summary>
    public Vector2 m_destination { get; private set; }

    /// <summary>It has just been made and is still in the air.</summary>
    public bool m_isCreation { get; private set; }

    /// <summary>Neither in the air nor merging, so a finger may take it or drop another on it.</summary>
    public bool IsAtRest => !m_isCreation && partner is null;

    protected abstract int TopTier { get; }

    public static T Build<T>(int idnr) where T : FloorItem, new()
    {
        var root = new SceneObject(typeof(T).Name) { Size = new(Reach) };
        var item = root.Add<T>();
        item.Idnr = idnr;
        root.Picture("FloorShadow").At(0, -26);
        item.m_body = root.Group();
        item.m_glow = item.m_body.Picture("FloorMatch").Object.Hidden();
        item.m_sprite = TierPicture.On(item.m_body, PictureSize);
        return item;
    }

    public abstract string GetSpriteName();

    public void SetTier(int t)
    {
        tier = Math.Clamp(t, 1, TopTier);
        m_sprite.Show(GetSpriteName(), tier);
        RecordBest();
    }

    public void UpgradeTier(bool isSuper)
    {
        SetTier(tier + (isSuper ? 2 : 1));
        m_body.Scale = new(1.5f);
        m_body.ScaleTo(1, 0.3f, Ease.Spring);
    }

    public void SetDepth(int depth) => Object.SortOrder = depth;

    public bool isIntersect(Vector2 point) => IsAtRest && Object.Contains(point);

    public bool Matches(FloorItem other) => other != this && other.tier == tier && tier < TopTier && partner is null && other.partner is null;

    public void PutAt(Vector2 pos)
    {
        Object.StopTweens();
        Object.LocalPosition = m_destination = pos;
    }

    public void PushedOut(Vector2 pos) => Object.MoveTo(m_destination = pos, PushTime);

    /// <summary>Flies in an arc from where it is, for longer the farther the spot is from the middle of the screen.</summary>
    public void FlyTo(Vector2 pos)
    {
        float seconds = 0.3f + 0.0005f * pos.Length();
        m_isCreation = true;
        Object.MoveTo(m_destination = pos, seconds, Ease.Out, onFinishedCreation);
        m_body.Tween("arc", seconds, t => m_body.Y = FlightHeight * 4 * t * (1 - t), Ease.Linear);
    }

    public void SetLifted(bool isLifted)
    {
        m_body.ScaleTo(isLifted ? LiftScale : 1, 0.1f);
        m_body.MoveTo(new(0, isLifted ? 8 : 0), 0.1f);
    }

    /// <summary>Marks it as one that the dragged item would merge with.</summary>
    public void SetGlowing(bool isGlowing) => m_glow.SetActive(isGlowing);

    /// <summary>Notes a tier that the player has never had before.</summary>
    protected abstract void RecordBest();

    protected static void AnnounceFind(int picture, string name) =>
        GameLobby.get.CreateGameNotic(eGameNoticPopup.NewMaterial, picture, $"{name} {Localization.Get("Obtain")}");

    void onFinishedCreation()
    {
        m_isCreation = false;
        m_body.Pop();
    }
}
