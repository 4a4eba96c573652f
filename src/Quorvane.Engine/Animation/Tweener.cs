/*
 * Moves each tween on by the frame's time and hands its eased share to a callback until its length
 * is reached. Start applies share 0 at once. OnFrame takes a finished tween off the list before
 * its last callbacks, so Done can start another on the same channel.
 */
namespace Quorvane.Engine;

/// <summary>Runs an object's tweens, one to a channel.</summary>
sealed class Tweener : Component
{
    sealed record Tween(string Channel, float Length, Ease Ease, Action<float> Apply, Action? Done)
    {
        public float Time { get; set; }
    }

    readonly List<Tween> tweens = [];

    public void Start(string channel, float length, Ease ease, Action<float> apply, Action? done)
    {
        tweens.RemoveAll(tween => tween.Channel == channel);
        tweens.Add(new(channel, length, ease, apply, done));
        apply(0);
    }

    public void Stop() => tweens.Clear();

    protected override void OnBecomeInactive()
    {
        while (tweens is [.., var tween])
        {
            tweens.RemoveAt(tweens.Count - 1);
            if (tween.Done is null)
                tween.Apply(1);
        }
    }

    protected override void OnFrame()
    {
        // Callbacks may shrink the list, so the index is held to its new size: if Stop empties it
        // at i = 2, Math.Min(2, 0) - 1 gives -1 and the loop ends.
        for (int i = tweens.Count - 1; i >= 0; i = Math.Min(i, tweens.Count) - 1)
        {
            var tween = tweens[i];
            tween.Time += Clock.Delta;
            if (tween.Time < tween.Length)
            {
                tween.Apply(tween.Ease.At(tween.Time / tween.Length));
                continue;
            }
            tweens.RemoveAt(i);
            tween.Apply(1);
            tween.Done?.Invoke();
        }
    }
}
