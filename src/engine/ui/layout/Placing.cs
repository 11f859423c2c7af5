namespace Kestrova.Engine;

/// <summary>The words with which a template places its objects. Each returns the object, so that they chain.</summary>
public static class Placing
{
    /// <summary>Floats the object at an anchor of its parent, on the inner side of it.</summary>
    public static SceneObject At(this SceneObject target, Anchor anchor, Insets margin = default) =>
        target.Shaped(rect => (rect.Floats, rect.Anchor, rect.Pivot, rect.Margin) = (true, anchor, (anchor.Min + anchor.Max) / 2, margin));

    /// <summary>Floats the object over the whole of its parent.</summary>
    public static SceneObject Fill(this SceneObject target, Insets margin = default) => target.At(Anchor.Fill, margin);

    public static SceneObject Pivot(this SceneObject target, float x, float y) => target.Shaped(rect => rect.Pivot = new(x, y));

    public static SceneObject Shift(this SceneObject target, float x, float y) => target.Shaped(rect => rect.Offset = new(x, y));

    public static SceneObject Size(this SceneObject target, float width, float height) => target.Width(width).Height(height);

    public static SceneObject Width(this SceneObject target, float width) => target.Shaped(rect => rect.Width = width);

    public static SceneObject Height(this SceneObject target, float height) => target.Shaped(rect => rect.Height = height);

    public static SceneObject MinWidth(this SceneObject target, float width) => target.Shaped(rect => rect.MinWidth = width);

    public static SceneObject MinHeight(this SceneObject target, float height) => target.Shaped(rect => rect.MinHeight = height);

    public static SceneObject MaxWidth(this SceneObject target, float width) => target.Shaped(rect => rect.MaxWidth = width);

    public static SceneObject MaxHeight(this SceneObject target, float height) => target.Shaped(rect => rect.MaxHeight = height);

    /// <inheritdoc cref="UiRect.Aspect"/>
    public static SceneObject Aspect(this SceneObject target, float aspect) => target.Shaped(rect => rect.Aspect = aspect);

    /// <inheritdoc cref="UiRect.Grow"/>
    public static SceneObject Grow(this SceneObject target, float share = 1) => target.Shaped(rect => rect.Grow = share);

    /// <summary>Padding: one number, (sides, ends), or <c>new(Left: …, Top: …)</c>.</summary>
    public static SceneObject Pad(this SceneObject target, Insets padding) => target.Shaped(rect => rect.Padding = padding);

    /// <inheritdoc cref="Layout.Spacing"/>
    public static SceneObject Gap(this SceneObject target, float spacing) => target.Set<Layout>(layout => layout.Spacing = spacing);

    /// <inheritdoc cref="StackLayout.Across"/>
    public static SceneObject Across(this SceneObject target, Align align) => target.Set<StackLayout>(stack => stack.Across = align);

    /// <inheritdoc cref="StackLayout.Along"/>
    public static SceneObject Along(this SceneObject target, Align align) => target.Set<StackLayout>(stack => stack.Along = align);

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    /// <summary>Starts the object inactive.</summary>
    public static SceneObject Hidden(this SceneObject target)
    {
        target.Active = false;
        return target;
    }

    /// <summary>Hands out the object, for a holder's field.</summary>
    public static SceneObject Out(this SceneObject target, out SceneObject self) => self = target;

    /// <summary>Hands out the first component of a type on the object or below it, for a holder's field.</summary>
    public static SceneObject Out<T>(this SceneObject target, out T component) where T : Component
    {
        component = target.GetBelow<T>(includeInactive: true) ?? target.Require<T>();
        return target;
    }

    /// <summary>Adjusts the first component of a type on the object or below it.</summary>
    public static SceneObject Set<T>(this SceneObject target, Action<T> adjust) where T : Component
    {
        target.Out(out T component);
        adjust(component);
        return target;
    }

    static SceneObject Shaped(this SceneObject target, Action<UiRect> adjust)
    {
        adjust(target.Rect);
        return target;
    }
}
