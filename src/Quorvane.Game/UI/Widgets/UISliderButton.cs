/*
 * Keeps an on/off state and swaps the background and the two labels to match; a click flips it and
 * then reports the new value.
 */
namespace Quorvane.Game;

/// <summary>An on/off switch.</summary>
public sealed class UISliderButton : Button
{
    public Action<bool>? delegateClick;
    public Image m_background = null!;
    public Label m_strOn = null!, m_strOff = null!;
    public string m_strBackOn = "", m_strBackOff = "";

    public bool isOn { get; private set; }

    /// <summary>
    /// Leaves delegateClick uncalled, so code can set the state without causing a click's effect.
    /// </summary>
    public void SetBackground(bool isOn)
    {
        this.isOn = isOn;
        m_background.SpriteName = isOn ? m_strBackOn : m_strBackOff;
        m_strOn.SetActive(isOn);
        m_strOff.SetActive(!isOn);
    }

    protected override void OnCreate() => Define.AddClickEventListener(this, onClick);

    void onClick()
    {
        SetBackground(!isOn);
        delegateClick?.Invoke(isOn);
    }
}
