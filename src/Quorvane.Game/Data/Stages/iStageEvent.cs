namespace Quorvane.Game;

/// <summary>The total health of one temple stage at one difficulty.</summary>
public sealed class iStageEvent(XmlRow row)
{
    public int No { get; } = row.Int(nameof(No));
    public int Diff { get; } = row.Int(nameof(Diff));
    public int StageNo { get; } = row.Int(nameof(StageNo));
    public double Health { get; } = row.Double(nameof(Health));
}
