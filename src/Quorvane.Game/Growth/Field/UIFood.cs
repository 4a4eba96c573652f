/*
 * Runs a harvest that has already been paid for. BeginCollect sets the pending units and starts
 * the bar; OnFrame fills it and, once full, calls Store, which hands the units to Harvest, and
 * then starts the flight. The units count as stored before the first one flies, so the flight is
 * display only. Going inactive or pausing stores pending units at once, without a flight.
 */
namespace Quorvane.Game;

/// <summary>A bed of the field. A harvest first fills its bar, then its units fly to the pantry; until they are out, the bed is busy.</summary>
public sealed class UIFood : Button
{
    const float FillPerSecond = 1.6f;
    const float BusyPerUnit = 0.1f;

    // Seconds between two flying units.
    const float FewUnitsGap = 0.25f, ManyUnitsGap = 0.1f;

    const string Idle = "Idle", Shake = "Shake", Regrow = "Regrow";

    Animator m_plant = null!;
    Gauge m_progress = null!;
    Label m_strEnegry = null!;
    SceneObject m_obCounter = null!;
    int m_index;

    /// <summary>The units that are paid for but not yet stored.</summary>
    int m_obtainCount;
    /// <summary>
    /// Seconds for which the bed stays busy, counted from the start of the harvest and topped up
    /// during the flight.
    /// </summary>
    float m_timerFoodObtain;

    /// <summary>
    /// Must be false before BeginCollect is called: a second call while the bar fills would
    /// overwrite units that are paid for but not stored.
    /// </summary>
    public bool isEnableProgress => IsFilling || m_timerFoodObtain > 0;

    bool IsFilling => m_obtainCount > 0;

    /// <summary>
    /// Shows the price of a full batch, even when the energy or the room left allows fewer units.
    /// </summary>
    public void ShowCost() => m_strEnegry.Text = $"#m{BatchMode.Field.UnitsPerTap * Harvest.Cost(m_index)}";

    /// <param name="counter">Where the units fly to.</param>
    public void BeginCollect(SceneObject counter, int obtainCount)
    {
        (m_obCounter, m_obtainCount, m_timerFoodObtain) = (counter, obtainCount, obtainCount * BusyPerUnit);
        // OnFrame only adds to the bar, so it has to start from 0 here; at 1.6 per second it is
        // full after about 0.63 s.
        m_progress.Value = 0;
        m_progress.SetActive(true);
        m_plant.Play(Shake);
    }

    internal static UIFood On(SceneObject bed, int slot)
    {
        var food = bed.Group(bed.Size.X, bed.Size.Y).Add(new UIFood { m_index = slot });
        var plant = food.Face.Picture($"Plant{Icons.Food(slot)}").At(0, -18).Object;
        food.m_plant = plant.Add<Animator>();
        food.m_plant.State(Idle, 1);
        food.m_plant.State(Shake, 0.2f, loops: true).Rotation(plant, (0, 0), (0.05f, 6), (0.15f, -6), (0.2f, 0));
        food.m_plant.State(Regrow, 0.55f).Scale(plant, (0, 1.15f), (0.1f, 0.45f), (0.55f, 1, Ease.Spring)).Then(Idle);

        var sign = food.Face.Picture("GardenSign").At(0, -86).Object;
        sign.Text(Theme.Body.Sized(18), 160, 24, FoodLooks.Name(slot)).At(0, 14);
        sign.Text(Theme.Body, 160, 28).At(0, -12).As(out food.m_strEnegry);
        food.Face.Gauge(ButtonRole.Confirm, 150, 24).At(0, -38).Hidden().As(out food.m_progress);
        return food;
    }

    protected override void OnFrame()
    {
        m_timerFoodObtain = Math.Max(m_timerFoodObtain - Clock.SmoothDelta, 0);
        if (!IsFilling || (m_progress.Value += FillPerSecond * Clock.Delta) < 1)
            return;

        // The order matters: Store clears m_obtainCount, so the paid number is read first.
        int paidFor = m_obtainCount, stored = Store();
        UIPanelBasic.PlayWave("mining");
        // The player may have turned the page while the bar filled. The units are stored by then,
        // and just the show is skipped.
        if (m_index / UIPanelField.BedsPerPage != Object.GetInParents<UIPanelField>()!.GetPageNo())
            return;
        Run(CreateEffGetMat(stored));
        // More units stored than paid for means that luck doubled some, which is what the two
        // effects below celebrate.
        if (stored == paidFor)
            return;
        GameBasic.Current.PlayEffectOver(FieldEffects.Double, Object);
        GameBasic.Current.PlayEffectOver(FieldEffects.ScreenGood, GameBasic.Current.Interface);
    }

    protected override void OnBecomeInactive()
    {
        base.OnBecomeInactive();
        StopAction();
    }

    protected override void OnPause(bool isPaused) => StopAction();

    /// <summary>A harvest that is cut short has been paid for, so its units are stored all the same.</summary>
    void StopAction()
    {
        if (IsFilling)
            Store();
        m_timerFoodObtain = 0;
    }

    int Store()
    {
        int stored = Harvest.Store(m_index, m_obtainCount);
        // Clearing the count ends the filling, so a later StopAction cannot store the same units
        // again.
        m_obtainCount = 0;
        m_progress.SetActive(false);
        m_plant.Play(IsRunning ? Regrow : Idle);
        return stored;
    }

    IEnumerable<Wait> CreateEffGetMat(int units)
    {
        float gap = units > 2 ? ManyUnitsGap : FewUnitsGap;
        for (int unit = 0; unit < units; unit++)
        {
            GameBasic.Current.PlayEffectOver(FieldEffects.Food, Object)?.Get<UIFoodGet>()?.Initialize(m_index, m_obCounter);
            // Keeps the bed busy while units are still leaving. Ten units start the timer at 1 s;
            // about 0.37 s remain when the bar is full, and from then on a gap is added whenever
            // less than one is left.
            if (m_timerFoodObtain < gap)
                m_timerFoodObtain += gap;
            yield return Wait.Seconds(gap);
        }
        GameBasic.Current.PlayEffectOver(FieldEffects.Leaves, Object);
    }
}
