namespace Quorvane.Game;

/// <summary>The switch, kept on this device, that makes a tap in the field or the mine gather a batch instead of one unit.</summary>
public sealed class BatchMode(string key, int unlockStage)
{
    public const int Size = 5, HelpStage = 500;

    public static readonly BatchMode Field = new(Define.Key_BatchFood, 500), Mine = new(Define.Key_BatchMineral, 300);

    public int UnlockStage => unlockStage;

    public bool IsOffered => Define._stageNo >= UnlockStage;

    public bool IsOn
    {
        get => Runtime.Preferences.GetInt(key) != 0;
        set
        {
            Runtime.Preferences.SetInt(key, value ? 1 : 0);
            Runtime.Preferences.Flush();
        }
    }

    public int UnitsPerTap => IsOn ? Size : 1;

    /// <summary>A routine that explains the switch, unless it was ever set.</summary>
    public IEnumerable<Wait> NoticBatchObtain()
    {
        if (Define._stageNo <= HelpStage || Runtime.Preferences.HasKey(key) || UIPanelTutorial.isShouldProcee())
            yield break;
        yield return Wait.Seconds(0.2f);
        IsOn = false;
        GameBasic.Current.GetPanel<UIPanelTutorialBonus>(UIPanelTutorialBonus.BatchFusion).Show();
    }
}
