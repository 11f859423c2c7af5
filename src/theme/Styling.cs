namespace Kestrova.Theme;

/// <summary>The words with which a template dresses its objects. Each returns the object, so that they chain.</summary>
public static class Styling
{
    /// <summary>Gives the object an <see cref="Image"/> behind its text and children, or recolours the one it has. It stops touches.</summary>
    public static SceneObject Background(this SceneObject target, Color color, float? radius = null)
    {
        var image = ImageOf(target);
        (image.Color, image.Radius) = (color, radius ?? image.Radius);
        return target;
    }

    public static SceneObject Border(this SceneObject target, Color color, float width = 1)
    {
        var image = ImageOf(target);
        (image.BorderColor, image.BorderWidth) = (color, width);
        return target;
    }

    public static SceneObject Shadow(this SceneObject target)
    {
        ImageOf(target).Shadow = Metrics.CardShadow;
        return target;
    }

    /// <summary>White, rounded and with a soft shadow.</summary>
    public static SceneObject Card(this SceneObject target) => target.Background(Palette.Card, Metrics.CardRadius).Shadow();

    /// <summary>The backing for white text over a picture or 3D.</summary>
    public static SceneObject Glass(this SceneObject target, float radius = Metrics.CardRadius) => target.Background(Palette.Glass, radius);

    /// <summary>Lets touches through the object's own image.</summary>
    public static SceneObject Decorative(this SceneObject target)
    {
        ImageOf(target).BlocksTouches = false;
        return target;
    }

    public static SceneObject Clipped(this SceneObject target, float radius = 0) => target.With(new Clip { Radius = radius });

    /// <summary>Colours every text and icon on and below the object.</summary>
    public static SceneObject Ink(this SceneObject target, Color color)
    {
        foreach (var graphic in target.AllBelow<Graphic>(includeInactive: true).Where(graphic => graphic is Label or Icon))
            graphic.Color = color;
        return target;
    }

    /// <inheritdoc cref="Label.MaxLines"/>
    public static SceneObject Lines(this SceneObject target, int most) => target.Set<Label>(label => label.MaxLines = most);

    public static SceneObject AlignText(this SceneObject target, Align align) => target.Set<Label>(label => label.Align = align);

    /// <summary>Makes any object a <see cref="Button"/>, with hover, pressed, focused and disabled looks.</summary>
    public static SceneObject AsButton(this SceneObject target) => target.AsControl(new Button());

    /// <summary>Gives an object a control and the looks that go with it.</summary>
    public static SceneObject AsControl(this SceneObject target, Control control) => target.With(control).With(new ControlLook(control, ImageOf(target)));

    /// <summary>Adds a listener to the first button on or below the object.</summary>
    public static SceneObject OnClick(this SceneObject target, Action action) => target.Set<Button>(button => button.Clicked += action);

    /// <inheritdoc cref="Button.AnswersBack"/>
    public static SceneObject AnswersBack(this SceneObject target) => target.Set<Button>(button => button.AnswersBack = true);

    /// <summary>Fades the object in whenever it is shown, sliding from that far away (Y up).</summary>
    public static SceneObject Appearing(this SceneObject target, float fromX = 0, float fromY = 0) => target.With(new Entrance(new(fromX, fromY)));

    /// <summary>The object's <see cref="CanvasGroup"/>, added if it has none.</summary>
    public static CanvasGroup GroupOf(SceneObject target) => target.Get<CanvasGroup>() ?? target.Add<CanvasGroup>();

    static Image ImageOf(SceneObject target) => target.Get<Image>() ?? target.Add(new Image { Color = Color.Clear });
}
