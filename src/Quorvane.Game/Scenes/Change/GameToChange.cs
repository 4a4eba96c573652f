namespace Quorvane.Game;

/// <summary>The empty scene between two others, in which the memory of the first is given back.</summary>
public sealed class GameToChange : Component
{
    const float Pause = 0.2f;

    /// <summary>The scene to load next.</summary>
    public static string m_to_idx = "";

    static GameToChange() => FreshStart.OnBoot(() => m_to_idx = SceneNames.Logo);

    public static void LoadOnTheWayTo(string scene)
    {
        m_to_idx = scene;
        Scene.Load(SceneNames.Relay);
    }

    protected override void OnBegin() => Run(Scene.GiveBackAndLoad(m_to_idx, beforeRelease: Pause, beforeLoad: Pause));
}
