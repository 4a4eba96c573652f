namespace Quorvane.Engine;

/// <summary>
/// One-off moves from where an object is now. A new tween replaces the one of its kind. When the object is hidden a tween jumps
/// to its end, so that nothing comes back half-way; one with a callback is dropped where it is, and never calls back.
/// </summary>
public static class Tweens
{
    extension(SceneObject target)
    {
        public void MoveTo(Vector2 position, float seconds, Ease ease = Ease.Out, Action? done = null)
        {
            var from = target.LocalPosition;
            target.Tween("position", seconds, t => target.LocalPosition = Vector2.Lerp(from, position, t), ease, done);
        }

        public void ScaleTo(float scale, float seconds, Ease ease = Ease.Out, Action? done = null)
        {
            var from = target.Scale;
            target.Tween("scale", seconds, t => target.Scale = Vector2.Lerp(from, new(scale), t), ease, done);
        }

        public void FadeTo(float opacity, float seconds, Action? done = null)
        {
            float from = target.Opacity;
            target.Tween("opacity", seconds, t => target.Opacity = float.Lerp(from, opacity, t), Ease.Linear, done);
        }

        /// <summary>Calls <paramref name="apply"/> each frame with the share of the way covered, from 0 to 1.</summary>
        public void Tween(string channel, float seconds, Action<float> apply, Ease ease = Ease.Out, Action? done = null) =>
            target.GetOrAdd<Tweener>().Start(channel, seconds, ease, apply, done);

        public void StopTweens() => target.Get<Tweener>()?.Stop();
    }
}
