namespace Quorvane.Game;

/// <summary>Lets the player pick the checkpoint at which a run starts. A page is one map of a hundred stages.</summary>
public sealed partial class UIPanelMapSelect : UIPanelBasic
{
    internal const int StagesPerMap = 100, RowsPerMap = 5, StagesPerRow = StagesPerMap / RowsPerMap;

    /// <summary>The chosen row of the reward table; -1 until the panel is first opened.</summary>
    public static int _selected_index;

    readonly UIPanelMapSelectContent[] m_arrContent = new UIPanelMapSelectContent[RowsPerMap];
    Button m_btnClose = null!, m_btnLeft = null!, m_btnRight = null!;
    KitButton m_btnBattleStart = null!;
    Image m_sprThumb = null!;
    Label m_strMapName = null!;

    static UIPanelMapSelect() => FreshStart.OnBoot(() => _selected_index = -1);

    public Button btnBattleStart => m_btnBattleStart;

    static int Map => _selected_index / RowsPerMap;

    static int FurthestRow => (Math.Min(Define._stageNo, Define.MaxStage) - 1) / StagesPerRow;

    public override void Show()
    {
        Select(_selected_index < 0 ? FurthestRow : _selected_index);
        OnIn();
    }

    public void SelectedContent(UIPanelMapSelectContent content) => Select(content.GetIndex());

    /// <summary>The first ten maps have a picture each; then two share one, and from the thirtieth on ten do.</summary>
    internal static int PictureOf(int map) => map switch { < 10 => map, < 30 => 10 + (map - 10) / 2, _ => 20 + (map - 30) / 10 };

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnClose, Close);
        Define.AddClickEventListener(m_btnBattleStart, onClickBattleStart);
        Define.AddClickEventListener(m_btnLeft, onClickLeft);
        Define.AddClickEventListener(m_btnRight, onClickRight);
    }

    void Select(int row)
    {
        _selected_index = row;
        foreach (var (i, content) in m_arrContent.Index())
            content.Initialize(Map * RowsPerMap + i);
        SettingThumbs();
    }

    void SettingThumbs()
    {
        m_sprThumb.SpriteName = $"thumb_map{PictureOf(Map):00}";
        m_strMapName.Text = Localization.Get($"MapName{Map:00}");
        m_btnLeft.SetActive(Map > 0);
        m_btnRight.SetActive(Map < FurthestRow / RowsPerMap);
    }

    void onClickLeft() => TurnTo(Map - 1);

    void onClickRight() => TurnTo(Map + 1);

    /// <summary>The choice lands on the furthest checkpoint reached on that map.</summary>
    void TurnTo(int map)
    {
        Select(Math.Min((map + 1) * RowsPerMap - 1, FurthestRow));
        m_strMapName.Object.Pop();
    }

    static void onClickBattleStart()
    {
        PlayWave(Sounds.Button);
        GamePlay.StartRun();
    }
}
