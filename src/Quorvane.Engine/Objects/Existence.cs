/*
 * Null checks that also fail for destroyed objects; a component goes by its object, and fails
 * without one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine;

/// <summary>A destroyed object counts as none.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { Object.IsDestroyed: false };
}
