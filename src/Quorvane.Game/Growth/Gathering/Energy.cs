namespace Quorvane.Game;

/// <summary>The field's or the mine's energy. It comes back a point at a time, by a clock that stands still while it is full.</summary>
public abstract class Energy(string clockKey)
{
    public static readonly Energy Field = new FieldEnergy(), Mine = new MineEnergy();

    public abstract int Held { get; }

    public abstract int Maximum { get; }

    /// <summary>The seconds that a point takes.</summary>
    public abstract float Period { get; }

    public bool IsFull => Held >= Maximum;

    public bool IsComing => !IsFull && Started != 0;

    /// <summary>Until the next point; 0 while none is coming.</summary>
    public int SecondsLeft => IsComing ? (int)Math.Max(Period - Define.SecondsSince(Started), 0) : 0;

    public float Progress => (Period - SecondsLeft) / Period;

    /// <summary>Only the game server can vouch for the wait.</summary>
    public string TimeText => Define._isLogined ? Define.GetDeltaTimeToString(SecondsLeft) : "Unknown";

    /// <summary>The stamp of the running period's start; 0 while the clock stands still.</summary>
    protected abstract ref long Started { get; }

    /// <summary>For after some was spent: the clock runs, unless a surplus keeps the energy full.</summary>
    public void StartClock() => SetClock(IsFull ? 0 : Started == 0 ? Define.GetCurrentStamp() : Started);

    /// <summary>For after the maximum has risen: unless the energy is still full, the next point is timed from now.</summary>
    public void RestartClock()
    {
        if (!IsFull)
            SetClock(Define.GetCurrentStamp());
    }

    /// <summary>A clock that stood still at full runs again once the energy is below a maximum that has risen, whatever raised it.</summary>
    public void RunClockUnlessFull()
    {
        if (!IsFull && Started == 0)
            SetClock(Define.GetCurrentStamp());
    }

    /// <summary>Brings the next point a second closer.</summary>
    public void Hurry()
    {
        SetClock(Started - TimeSpan.TicksPerSecond);
        Accrue();
    }

    protected abstract void Accrue();

    void SetClock(long stamp)
    {
        Started = stamp;
        Define.Save(clockKey);
    }

    sealed class FieldEnergy() : Energy(Define.Key_FoodTime)
    {
        public override int Held => Define._foodEnergy;
        public override int Maximum => CommonDefine.GetLastMaxFoodEnergy();
        public override float Period => CommonDefine.GetLastMaxFoodEnergyTime();
        protected override ref long Started => ref Define._foodTime;

        protected override void Accrue() => Define.UpdateFoodEnergyTime();
    }

    sealed class MineEnergy() : Energy(Define.Key_MineEnergyTime)
    {
        public override int Held => Define._mineEnergy;
        public override int Maximum => CommonDefine.GetLastMaxMineEnergy();
        public override float Period => CommonDefine.GetLastMineTime();
        protected override ref long Started => ref Define._mineEnergyTime;

        protected override void Accrue() => Define.UpdateMineEnergyTime();
    }
}
