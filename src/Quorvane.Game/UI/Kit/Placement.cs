using System.Runtime.CompilerServices;

namespace Quorvane.Game;

/// <summary>The words that follow a widget in a layout: where it goes, and which field holds it.</summary>
public static class Placement
{
    public static SceneObject At(this SceneObject item, float x, float y)
    {
        item.LocalPosition = new(x, y);
        return item;
    }

    public static T At<T>(this T widget, float x, float y) where T : Component => widget.With(item => item.At(x, y));

    public static SceneObject Hidden(this SceneObject item)
    {
        item.SetActive(false);
        return item;
    }

    public static T Hidden<T>(this T widget) where T : Component => widget.With(item => item.Hidden());

    public static Image Tinted(this Image picture, Colour colour)
    {
        picture.Colour = colour;
        return picture;
    }

    /// <summary>Keeps a widget in a field, and names its object after that field, which is how scripts and tests find it.</summary>
    public static T As<T>(this T widget, out T field, [CallerArgumentExpression(nameof(field))] string name = "") where T : class =>
        field = Named(widget, FieldName(name));

    /// <summary>The same for an element of an array: "m_btnTab0".</summary>
    public static T As<T>(this T widget, T[] array, int index, [CallerArgumentExpression(nameof(array))] string name = "") where T : class =>
        array[index] = Named(widget, $"{FieldName(name)}{index}");

    /// <summary>The offset of one of <paramref name="count"/> things set <paramref name="pitch"/> apart about zero.</summary>
    public static float Spread(int index, int count, float pitch) => (index - (count - 1) / 2f) * pitch;

    static T With<T>(this T widget, Action<SceneObject> change) where T : Component
    {
        change(widget.Object);
        return widget;
    }

    static T Named<T>(T widget, string name) where T : class
    {
        (widget as SceneObject ?? (widget as Component)?.Object)?.Name = name;
        return widget;
    }

    static string FieldName(string expression) => expression[(expression.LastIndexOfAny(['.', ' ']) + 1)..];
}
