namespace Quorvane.Game;

/// <summary>A pool of one kind of one-shot effect.</summary>
public sealed class GObjectEffect(Func<OnceAnimation> content, int reserve = 10) : MemoryPoolPrefabs<OnceAnimation>(content, reserve)
{
    public OnceAnimation? Play2DEffect(Vector2 p)
    {
        if (GetObject() is not { } effect)
            return null;
        effect.Object.LocalPosition = p;
        effect.initialize(false);
        return effect;
    }

    public void PlayUI2DEffect(Vector2 p, float scale) => Play2DEffect(p)?.Object.Scale = new(scale);

    /// <summary>Shows a number in the interface, over the point <paramref name="pos"/> of the world.</summary>
    public OnceAnimation? PlayDamageFont(string strNum, Vector2 pos, Vector2 scale)
    {
        if (Play2DEffect(GameBasic.Current.ConvertEasy2DPositionToUIPosition(pos)) is not { } effect)
            return null;
        effect.Object.Scale = scale;
        effect.strNumber?.Text = strNum;
        return effect;
    }

    /// <summary>Effects that were under way would otherwise play again when the pool is next shown.</summary>
    protected override void OnBecomeInactive()
    {
        foreach (var effect in Object.Children)
            effect.SetActive(false);
    }
}
