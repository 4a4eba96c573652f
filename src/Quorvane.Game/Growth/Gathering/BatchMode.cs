namespace Quorvane.Game;

/// <summary>The switch, kept on this device, that makes a tap in the field or the mine gather a batch instead of one unit.</summary>
public sealed class BatchMode(string key, int unlockStage)
{
    const int Size = 5, HelpStage = 500;
    const float HelpDelay = 0.2f;

    public static readonly BatchMode Field = new(Define.Key_BatchFood, 500), Mine = new(Define.Key_BatchMineral, 300);

    public int UnlockStage => unlockStage;

    public bool IsOffered => Define._stageNo >= unlockStage;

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

    public void Toggle()
    {
        UIPanelBasic.PlayWave(Sounds.Button);
        IsOn = !IsOn;
    }

    /// <param name="buttons">The one that turns the switch on, and the one that turns it off.</param>
    public void ShowOn(Button[] buttons)
    {
        buttons[0].SetActive(IsOffered && !IsOn);
        buttons[1].SetActive(IsOffered && IsOn);
    }

    /// <summary>A routine that explains the switch, unless it was ever set.</summary>
    public IEnumerable<Wait> NoticBatchObtain()
    {
        if (Define._stageNo <= HelpStage || Runtime.Preferences.HasKey(key) || UIPanelTutorial.isShouldProcee())
            yield break;
        yield return Wait.Seconds(HelpDelay);
        IsOn = false;
        GameBasic.Current.GetPanel<UIPanelTutorialBonus>(UIPanelTutorialBonus.BatchFusion).Show();
    }
}
