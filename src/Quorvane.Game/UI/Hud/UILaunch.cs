namespace Quorvane.Game;

/// <summary>A dragon's place on the terrace: a pad that glows in its element, and its mana gauge.</summary>
public sealed class UILaunch : Component
{
    public const string Prefix = GDragon.Folder + "Info";

    const string Launch = "Launch";

    Image m_sprite = null!;
    Animator m_anim = null!;
    FighterGauge m_gauge = null!;

    /// <param name="normal">From 0 to 1.</param>
    public void SetManaProgress(double normal)
    {
        m_gauge.Value = (float)normal;
        m_sprite.Object.Opacity = normal > 0 ? 1 : 0.15f;
    }

    public void PlayLaunch() => m_anim.Play(Launch);

    internal static UILaunch Build(int model)
    {
        var pad = new SceneObject("Info").Add<UILaunch>();
        var art = pad.Object.Art();
        var colour = Theme.Element((eProperty)DragonTable.Instance.GetData(model).Property);
        pad.m_sprite = art.Picture("LaunchPadGlow").Tinted(colour).At(0, -34);
        pad.m_gauge = art.Group(62, 15).At(0, -56).Add(new FighterGauge(FighterGauge.Mana));

        var gust = art.Picture("LaunchGust").Tinted(colour).At(0, -34).Object;
        gust.Opacity = 0;
        pad.m_anim = art.Add<Animator>();
        pad.m_anim.State("Still", 1);
        pad.m_anim.State(Launch, 0.4f).Opacity(gust, (0.1f, 1), (0.4f, 0)).ScaleY(gust, (0, 0.3f), (0.4f, 1.3f, Ease.Out));
        return pad;
    }
}
