/*
 * Runs the field while it is open: it shows what is unlocked and held, harvests food for energy
 * and turns between the gardens. Show sets up locks, pictures and buttons, and from then on a
 * timer calls UpdateLabel, which polls the energy and food counts. A tap on a food goes through
 * onClickGetFood, which checks, pays and then starts the bed's collecting. Whether a bed is still
 * collecting also decides if the lobby button may leave.
 */
namespace Quorvane.Game;

/// <summary>The field: two gardens of five beds, in which energy is turned into the foods that eggs and evolutions take.</summary>
public sealed partial class UIPanelField : UIPanelBasic
{
    public const int BedsPerPage = 5;

    /// <summary>
    /// A slot is page * BedsPerPage + place, so slots run from 0 to 9, and the arrays by food are
    /// all of this length.
    /// </summary>
    internal const int Pages = 2, Foods = Pages * BedsPerPage;
    const float RefreshPeriod = 0.2f;

    public Button m_btnToLobby = null!;

    readonly UIFood[] m_obFoods = new UIFood[Foods];
    readonly SceneObject[] m_obFoodLock = new SceneObject[Foods];
    readonly Label[] m_strFoodlNum = new Label[Foods];
    readonly Image[] m_sprFoodlNum = new Image[Foods];
    readonly SceneObject[] m_strFieldName = new SceneObject[Pages];
    readonly UIEventListener[] m_obFieldScreen = new UIEventListener[Pages];
    readonly Button[] m_btnBatchFood = new Button[2];
    Button m_btnLeft = null!, m_btnRight = null!, m_btnExchange = null!;
    SceneObject m_btnExchangeLock = null!;
    ScrollView m_panelList = null!;

    public Button btnToLobby => m_btnToLobby;

    /// <summary>
    /// The second garden counts as open once its first bed, slot 5, is unlocked.
    /// </summary>
    static bool HasSecondPage => Harvest.IsUnlocked(BedsPerPage);
    static bool IsExchangeOpen => FieldExchange.IsOpen;

    public Button GetFoodButton(int ix) => m_obFoods[ix];

    /// <summary>
    /// How many units a tap on this food would yield now; onClickGetFood treats 0 or less as a
    /// refusal.
    /// </summary>
    public static int GetValidateFoodCount(int ix) => Harvest.Units(ix);

    public int GetPageNo() => m_panelList.Page;

    /// <summary>
    /// Beds, locks and the exchange button are switched only here, not by the timer, so something
    /// unlocked while the panel is open needs another Show to appear.
    /// </summary>
    public override void Show()
    {
        m_visit.Begin();
        for (int slot = 0; slot < Foods; slot++)
        {
            m_sprFoodlNum[slot].SpriteName = FoodLooks.Picture(slot);
            m_obFoods[slot].SetActive(Harvest.IsUnlocked(slot));
            m_obFoodLock[slot].SetActive(!Harvest.IsUnlocked(slot));
        }
        m_obFieldScreen[1].SetActive(HasSecondPage);
        m_btnExchangeLock.SetActive(!IsExchangeOpen);
        // Without isCollider the greyed button still takes taps, which lets onClickExchange tell
        // when the exchange opens.
        Define.SetButtonEnable(m_btnExchange, IsExchangeOpen);
        ActiviteBatchButton();
        UpdateLabel();
        OnIn();
        Run(BatchMode.Field.NoticBatchObtain());
    }

    /// <summary>Unlike the button, the back key does not wait for the beds.</summary>
    public override void OnBackKey() => Leave();

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnToLobby, onClickToLobby);
        Define.AddClickEventListener(m_btnLeft, onClickLeft);
        Define.AddClickEventListener(m_btnRight, onClickRight);
        Define.AddClickEventListener(m_btnExchange, onClickExchange);
        Define.AddClickEventListener(m_btnRefreshDisconnect, GameLobby.onClickRefreshDisconnect);
        Define.AddClickEventListener(m_btnRestoreEnergy, onClickRestoreEnergy);
        foreach (var button in m_btnBatchFood)
            Define.AddClickEventListener(button, onClickBatchMineral);
        // The loop variables are new in each round, so every handler keeps its own slot.
        foreach (var (slot, food) in m_obFoods.Index())
            Define.AddClickEventListener(food, () => onClickGetFood(slot));
        foreach (var garden in m_obFieldScreen)
            Define.AddPressEventListener(garden, onPressScreen);
    }

    /// <summary>
    /// Energy comes back without any event reaching this panel, so the labels are polled, but only
    /// while the panel is active.
    /// </summary>
    protected override void OnBecomeActive() => Every(RefreshPeriod, UpdateLabel);

    protected override void OnBecomeInactive() => CancelTimers();

    void UpdateLabel()
    {
        UpdateEnergy();
        for (int slot = 0; slot < Foods; slot++)
        {
            int held = Define._foodCount.At(slot);
            m_strFoodlNum[slot].Text = $"{held:D2}";
            // Being full is tested first, so a full store is gold even if its bed is locked.
            // Counts have at least two digits: 7 shows as 07.
            m_strFoodlNum[slot].Colour = held >= Harvest.MaxHeld ? Theme.Gold : Harvest.IsUnlocked(slot) ? Colour.White : Theme.FadedInk;
        }
        // Each arrow shows only when there is a page on its side; with one garden open both stay
        // hidden.
        m_btnLeft.SetActive(HasSecondPage && GetPageNo() == 1);
        m_btnRight.SetActive(HasSecondPage && GetPageNo() == 0);
        foreach (var (page, title) in m_strFieldName.Index())
            title.SetActive(page == GetPageNo());
    }

    /// <summary>
    /// The costs on the foods are redrawn along with the button, so this has to follow every change
    /// of the batch mode.
    /// </summary>
    void ActiviteBatchButton()
    {
        BatchMode.Field.ShowOn(m_btnBatchFood);
        foreach (var food in m_obFoods)
            food.ShowCost();
    }

    void onClickBatchMineral()
    {
        BatchMode.Field.Toggle();
        ActiviteBatchButton();
    }

    void onClickGetFood(int slot)
    {
        // A bed that is still collecting ignores taps, so nothing is paid for twice.
        if (m_obFoods[slot].isEnableProgress)
            return;
        int units = GetValidateFoodCount(slot);
        if (units <= 0)
        {
            // The counter that stands in the way draws the eye.
            (Define._foodEnergy < Harvest.Cost(slot) ? m_strFieldEnergy : m_strFoodlNum[slot]).Object.Pop();
            return;
        }
        PlayWave(Sounds.Button);
        // Payment comes before the collecting starts, and UpdateLabel then shows the new counts
        // without waiting for the timer.
        Harvest.Pay(slot, units);
        m_obFoods[slot].BeginCollect(m_sprFoodlNum[slot].Object, units);
        UpdateLabel();
    }

    void onClickLeft() => TurnTo(0);

    void onClickRight() => TurnTo(1);

    void TurnTo(int page)
    {
        PlayWave(Sounds.Button);
        m_panelList.Page = page;
        // Arrows and titles follow the page number, so they are brought up to date at once.
        UpdateLabel();
    }

    static void onClickExchange()
    {
        if (IsExchangeOpen)
            CurrentScene.GetPanel<UIPanelFieldExchange>().Show();
        else
            TellOpensAfter(FieldExchange.OpenStage);
    }

    void onClickToLobby()
    {
        PlayWave(Sounds.Button);
        // The tap sounds in any case, but the panel stays open while any bed is collecting.
        if (!m_obFoods.Any(food => food.isEnableProgress))
            Leave();
    }

    void Leave()
    {
        OnOut(false);
        UIPanelLobby.get.OnIn();
    }
}
