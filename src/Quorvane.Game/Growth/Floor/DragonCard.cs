/*
 * Shows a dragon's name, figures and worn item, and tells the floor panel whether a point hits the
 * card. Subclasses supply what is worn and store it in Wear; OnDressed then saves and redraws.
 * Each Initialize restarts the guard time, during which isCollisionSuccess refuses every point and
 * a small gauge fills up. The floor panel asks that method both when an item is dropped and when
 * one is picked up.
 */
namespace Quorvane.Game;

/// <summary>One dragon, shown over the strip of dragons. An item dropped on the card is worn, and can be dragged off again.</summary>
public abstract class DragonCard : Component
{
    /// <summary>After any change the card neither takes nor gives for this long, so that one slip cannot undo it.</summary>
    const float GuardTime = 1;

    public UIEventListener m_collider = null!;

    protected int m_index;

    Button m_btnExit = null!;
    DragonPortrait m_portrait = null!;
    TierPicture m_worn = null!;
    SceneObject m_glow = null!;
    Gauge m_guard = null!;
    Label m_strName = null!, m_strAttPoint = null!, m_strMpPoint = null!, m_strHint = null!;
    double m_timeStarted;

    /// <summary>The tier that the dragon wears; 0 for none.</summary>
    public abstract int Worn { get; }

    /// <summary>
    /// Where the floor panel makes the item that a newly worn one replaces.
    /// </summary>
    public Vector2 SocketPosition => m_worn.Object.WorldPosition;

    protected abstract string WornSprite { get; }

    /// <summary>What to say while the dragon wears nothing.</summary>
    protected abstract string Invitation { get; }

    /// <summary>
    /// The clock is subtracted as a double and only the difference is cut to float, so a long
    /// running time costs no precision.
    /// </summary>
    float GuardElapsed => (float)(Clock.RealTime - m_timeStarted);

    public static DragonCard On<T>(SceneObject parent, float width, float height, float y) where T : DragonCard, new()
    {
        var plate = parent.Surface(Surface.GoldCard, width, height).At(0, y).Object;
        DragonCard card = plate.Add<T>();
        card.m_collider = plate.Add<UIEventListener>();
        // The card rises into place from half its height below: at a height of 144 it starts 72
        // lower and arrives after 0.15.
        plate.Add<Animator>().State("Rise", 0.15f).Y(plate, (0, y - height / 2), (0.15f, y, Ease.Out));
        DragonPortrait.On(plate).At(-250, 2).As(out card.m_portrait);
        plate.Text(Theme.Heading.Left, 300, 32).At(-36, 42).As(out card.m_strName);
        plate.Stat(StatLine.Attack, 170, -101, 6).As(out card.m_strAttPoint);
        plate.Stat(StatLine.Critical, 130, 51, 6).As(out card.m_strMpPoint);
        plate.Text(Theme.Note.Left, 300, 48).At(-36, -36).As(out card.m_strHint);

        var socket = plate.Surface(Surface.Plate, 116, 116).At(180, 2).Object;
        card.m_glow = socket.Picture("FloorMatch", 170).Object.Hidden();
        card.m_worn = TierPicture.On(socket, 96);
        card.m_guard = socket.Gauge(ButtonRole.Gold, 96, 14).At(0, -52);
        plate.CloseButton().At(278, 2).As(out card.m_btnExit);
        return card;
    }

    /// <summary>
    /// Also the way to refresh the card, since it reads all the dragon's values again. The index is
    /// stored first so that Worn and WornSprite can go by the new dragon.
    /// </summary>
    public void Initialize(int index)
    {
        m_index = index;
        m_timeStarted = Clock.RealTime;
        var (id, level, stone) = (DragonTable.GetIdnr(index), DragonTable.GetLv(index), DragonTable.GetStone(index));
        double attack = DragonTable.Instance.GetData(id).GetAttPointWithWeapons(level, stone, DragonTable.GetWeapon(index));
        m_portrait.Show(id);
        m_strName.Text = DragonLooks.Name(id, level);
        m_strName.Style = DragonLooks.NameStyle(id, Theme.Heading.Left);
        m_strAttPoint.Text = BigInteger.DoubleToExpAlphabet(attack);
        // At most three decimals, and no trailing zeros: 12.5 gives 12.5% and 12 gives 12%.
        m_strMpPoint.Text = CommonDefine.GetLastCriticalProb(stone).ToString("0.###", BigInteger.NumberFormat) + "%";
        m_strHint.Text = Worn > 0 ? Localization.Get("FloorTakeOff") : Invitation;
        m_worn.Show(WornSprite, Worn);
    }

    /// <summary>
    /// While the guard time runs the card acts as if it were not there: an item dropped on it lands
    /// on the floor, and the worn one cannot be pulled off.
    /// </summary>
    public bool isCollisionSuccess(Vector2 point) => GuardElapsed >= GuardTime && Object.Contains(point);

    /// <param name="tier">0 for nothing.</param>
    public abstract void Wear(int tier);

    public void SetGlowing(bool isGlowing) => m_glow.SetActive(isGlowing);

    /// <summary>Saves and shows a change of what the dragon wears.</summary>
    protected void OnDressed()
    {
        // The new tier must already be stored when this is called, as the save and the redraw both
        // work from the stored values.
        Define.Save(Define.Key_DragonLv);
        Initialize(m_index);
        m_worn.Object.Pop();
        m_strAttPoint.Object.Pop();
    }

    protected override void OnCreate() => Define.AddClickEventListener(m_btnExit, onClickExit);

    protected override void OnLateFrame()
    {
        // Goes from 0 to 1 over the guard time, and the gauge is hidden as soon as the card can be
        // used again.
        m_guard.Value = GuardElapsed / GuardTime;
        m_guard.SetActive(GuardElapsed < GuardTime);
    }

    /// <summary>
    /// Only hides the card; the dragon keeps what it wears.
    /// </summary>
    void onClickExit()
    {
        UIPanelBasic.PlayWave(Sounds.Button);
        SetActive(false);
    }
}
