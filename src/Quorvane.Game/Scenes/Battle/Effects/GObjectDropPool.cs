/*
 * Places a pooled drop at a local position, or does nothing when GetObject gives null.
 */
namespace Quorvane.Game;

public sealed class GObjectDropPool(Func<GObjectDrop> content) : MemoryPoolPrefabs<GObjectDrop>(content)
{
    public void Drop(Vector2 p) => GetObject()?.Object.LocalPosition = p;
}
