namespace Quorvane.Game;

/// <summary>An effect that ends itself, by its life time or by an event of its animation, and then goes back to its pool.</summary>
public sealed class OnceAnimation : Component
{
    /// <param name="name">The name of the effect's object.</param>
    public delegate void onAnimationDelegate(string name);

    public bool m_isDestory;

    /// <summary>Its end calls back, but does not end it.</summary>
    public bool m_isIgnoreDisable;

    public AudioClip? m_clip;

    /// <summary>Seconds; at zero only <see cref="EndAnimation"/> ends it.</summary>
    public float m_lifetime;

    /// <summary>Cleared on activation, so it is set after taking the effect.</summary>
    public onAnimationDelegate? onEndAnimation;

    public onAnimationDelegate? onEventAnimation;

    /// <summary>An object whose local position the effect keeps to.</summary>
    public SceneObject? m_obFollowObject;

    bool m_isOver;

    public Label? strNumber { get; set; }
    public float timerLife { get; private set; }

    /// <summary>An effect that plays one animation of <paramref name="seconds"/>, with a sound at its start if it has one.</summary>
    public static OnceAnimation Build(float seconds, Action<SceneObject, AnimationState> layout, string? sound = null)
    {
        var root = new SceneObject("Effect");
        var animation = root.Add<Animator>().State("Play", seconds);
        var effect = root.Add(new OnceAnimation { m_clip = sound is null ? null : GameBasic.FindClip(sound) });
        layout(root, animation);
        animation.Event(0, effect.PlaySound).Event(seconds, effect.EndAnimation);
        return effect;
    }

    public void initialize(bool isDestory) => (m_isDestory, m_isOver, timerLife) = (isDestory, false, 0);

    public void EventAnimation() => onEventAnimation?.Invoke(Object.Name);

    public void PlaySound()
    {
        if (m_clip is not null)
            AudioManager.Instance.PlayAudioClip(m_clip);
    }

    public void EndAnimation()
    {
        m_isOver = !m_isIgnoreDisable;
        onEndAnimation?.Invoke(Object.Name);
    }

    protected override void OnBecomeActive() => (onEndAnimation, m_isOver) = (null, false);

    protected override void OnBecomeInactive() => m_obFollowObject = null;

    protected override void OnFrame()
    {
        if (m_lifetime > 0 && (timerLife += Clock.Delta) >= m_lifetime)
        {
            timerLife = 0;
            EndAnimation();
        }
        if (m_isOver && m_isDestory)
            Object.Destroy();
        else if (m_isOver)
            SetActive(false);
        else if (m_obFollowObject.Exists())
            Object.LocalPosition = m_obFollowObject.LocalPosition;
    }
}
