/*
 * Keeps the two answers in the check marks themselves, with no separate flags. Show clears both
 * marks, each tap flips one through Toggle and updates the start button, and onClickExit stores
 * the consent and lets GameLogo carry on.
 */
namespace Quorvane.Game;

/// <summary>The consent that Korean law asks for before the first start: one box for what is stored, one for what is sent.</summary>
public sealed partial class UIPanelPolicy : UIPanelBasic
{
    /// <summary>
    /// GameLogo looks only for the presence of this key, not its value, so renaming it would ask
    /// players again.
    /// </summary>
    public const string ConsentKey = "isProvision";

    Button m_btnExit = null!, m_btnConfirm1 = null!, m_btnConfirm2 = null!;
    SceneObject m_obCheck1 = null!, m_obCheck2 = null!;

    bool HasAgreed => m_obCheck1.IsActive && m_obCheck2.IsActive;

    public override void Show()
    {
        m_obCheck1.SetActive(false);
        m_obCheck2.SetActive(false);
        UpdateLabel();
        OnIn();
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnConfirm1, onClickConfirm1);
        Define.AddClickEventListener(m_btnConfirm2, onClickConfirm2);
        Define.AddClickEventListener(m_btnExit, onClickExit);
    }

    /// <summary>What leaves this computer depends on the settings, so the text does too.</summary>
    static string WhatIsSent()
    {
        (string Address, string Key)[] receivers = [(Runtime.Settings["serverUrl"], "PolicySentServer"), (GoogleAnalytics.Address, "PolicySentAnalytics")];
        var lines = receivers.Where(to => to.Address != "").Select(to => Localization.Format(to.Key, HostOf(to.Address)));
        // Receivers with an empty address were dropped above; when none is left, the single line
        // says that nothing is sent.
        return string.Join('\n', lines.DefaultIfEmpty(Localization.Get("PolicySentNothing")));
    }

    static string HostOf(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri.Host : address;

    /// <summary>
    /// The last argument also switches the button's Enabled, since a button that is merely greyed
    /// would still take taps.
    /// </summary>
    void UpdateLabel() => Define.SetButtonEnable(m_btnExit, HasAgreed, true);

    void onClickConfirm1() => Toggle(m_obCheck1);

    void onClickConfirm2() => Toggle(m_obCheck2);

    void Toggle(SceneObject mark)
    {
        PlayWave(Sounds.Button);
        mark.SetActive(!mark.IsActive);
        UpdateLabel();
    }

    void onClickExit()
    {
        if (!HasAgreed)
            return;
        Runtime.Preferences.SetInt(ConsentKey, 1);
        // InitializeGame clears the scene's reference to this panel, which lets the loading screen
        // be drawn again.
        GameLogo.get.InitializeGame();
        OnOut(false);
    }
}
