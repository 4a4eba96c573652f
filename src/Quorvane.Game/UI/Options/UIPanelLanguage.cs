/*
 * Keeps a pending choice in m_select and applies it only once the player has confirmed it.
 * Becoming active resets the choice to Define._language, a tap on a card moves it, and OK closes
 * the panel if nothing changed or else asks first. Only onOKCallback writes the new language,
 * saves it and loads the logo scene.
 */
namespace Quorvane.Game;

/// <summary>The language picker. A new language takes a restart from the logo, which builds every label afresh.</summary>
public sealed partial class UIPanelLanguage : UIPanelBasic
{
    readonly Button[] m_btnLanguage = new Button[(int)eLanguage.Count];
    readonly Image[] m_cards = new Image[(int)eLanguage.Count];
    KitButton m_btnOK = null!, m_btnExit2 = null!;
    Button m_btnExit = null!;
    SceneObject m_obCheck = null!;
    int m_select;

    public void SetCheckObject(int select)
    {
        // One mark serves all the cards, so it changes parent first and is then placed relative to
        // its new button.
        m_obCheck.SetParent(m_btnLanguage[select].Object);
        m_obCheck.At(74, 20).Pop();
        foreach (var (index, card) in m_cards.Index())
            card.SpriteName = Kit.SpriteOf(index == select ? Surface.GoldCard : Surface.Card);
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnOK, onClickOK);
        Define.AddClickEventListener(m_btnExit, Close);
        Define.AddClickEventListener(m_btnExit2, Close);
        foreach (var (index, button) in m_btnLanguage.Index())
            Define.AddClickEventListener(button, () => onClickLanguage(index));
    }

    /// <summary>
    /// This drops a choice left over from an earlier showing that was cancelled.
    /// </summary>
    protected override void OnBecomeActive() => SetCheckObject(m_select = Define._language);

    void onClickLanguage(int language)
    {
        PlayWave(Sounds.Button);
        if (Define.CanShowLanguage((eLanguage)language))
            SetCheckObject(m_select = language);
        else
            CurrentScene.ShowNoticMessagebox(Localization.Get("LanguageFontMissing"));
    }

    void onClickOK()
    {
        if (m_select == Define._language)
            OnOut(false);
        else
            CurrentScene.ShowTwoButtonMessagebox(Localization.Get("eDemand_ChangeLang"), onOKCallback, onNoCallback);
    }

    void onOKCallback()
    {
        // Neither of the next two calls takes the language as an argument, so the field has to be
        // set before them.
        Define._language = m_select;
        Define.save_option();
        Define.SettingLanguage();
        AutoFade.Instance.SetLoadingProgress(0);
        AutoFade.LoadSimpleLevel(SceneNames.Logo);
    }

    void onNoCallback() => OnOut(false);
}
