namespace Kestrova.Engine;

/// <summary>
/// The transform of a UI object, in canvas units. By default it flows: its parent's <see cref="Layout"/> places it, or it fills
/// a parent that has none. One that <see cref="Floats"/> is placed by its <see cref="Anchor"/>. A size that is neither given nor
/// stretched is the size of the content.
/// </summary>
public sealed partial class UiRect : Transform
{
    float depth;

    public Anchor Anchor { get; set => Set(ref field, value); } = Anchor.Fill;

    /// <summary>The point of the rectangle that sits on the anchor, and about which it is scaled and turned.</summary>
    public Vector2 Pivot { get; set => Set(ref field, value); } = new(0.5f);

    /// <summary>Left out of the parent's layout and of its content size.</summary>
    public bool Floats { get; set => Set(ref field, value); }

    /// <summary>Distance kept from the anchor's edges. Layouts use their spacing instead.</summary>
    public Insets Margin { get; set => Set(ref field, value); }

    /// <summary>Room kept around the rectangle's own text and its flowing children.</summary>
    public Insets Padding { get; set => Set(ref field, value); }

    public float? Width { get; set => Set(ref field, value); }
    public float? Height { get; set => Set(ref field, value); }
    public float MinWidth { get; set => Set(ref field, value); }
    public float MinHeight { get; set => Set(ref field, value); }
    public float MaxWidth { get; set => Set(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => Set(ref field, value); } = float.PositiveInfinity;

    /// <summary>Its share of the room that the other children of a <see cref="StackLayout"/> leave, be that more or less than it wants.</summary>
    public float Grow { get; set => Set(ref field, value); }

    /// <summary>Width over height; 0 leaves the shape free. A rectangle that fills its parent then fits inside it.</summary>
    public float Aspect { get; set => Set(ref field, value); }

    /// <summary>With an <see cref="Aspect"/>: cover the parent instead of fitting inside it.</summary>
    public bool Covers { get; set => Set(ref field, value); }

    /// <summary>A shift from the laid-out place, Y up. It costs no layout, so it is the thing to animate.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            if (field != value)
                Moved();
            field = value;
        }
    }

    /// <summary>The laid-out size; reading it brings the layout up to date.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return size;
        }
    }

    /// <summary>The rectangle on the screen, in pixels, whether or not something covers or clips it.</summary>
    public Rect ScreenBounds => ScreenBoundsOf(new(0, 0, Size.X, Size.Y));

    /// <summary>The part of <see cref="ScreenBounds"/> that lies on the screen and inside every clip above it.</summary>
    public Rect VisibleBounds
    {
        get
        {
            var bounds = ScreenBounds.Intersect(new(0, 0, Display.Width, Display.Height));
            for (var above = Container; above is not null; above = above.Container)
                bounds = above.Clip is null ? bounds : bounds.Intersect(above.ScreenBounds);
            return bounds;
        }
    }

    /// <summary>The opacity that the groups on and above this object leave it.</summary>
    public float Opacity => CanvasGroup.OpacityOf(Object);

    public override Transform? Parent => Canvas switch
    {
        null => Object.Parent?.Transform,
        { InWorld: true } => base.Parent,
        _ => null,
    };

    public override Vector3 LocalPosition
    {
        get
        {
            UpdateLayout();
            return new(PivotPlace + Offset, depth);
        }
        set
        {
            UpdateLayout();
            Offset = value.AsVector2() - PivotPlace;
            if (depth != value.Z)
                Moved();
            depth = value.Z;
        }
    }

    /// <summary>For an overlay canvas and all in it, the world is the screen in pixels.</summary>
    public override Matrix4x4 WorldMatrix => Canvas is { InWorld: false } overlay
        ? Matrix4x4.CreateScale(overlay.Scale) * Matrix4x4.CreateTranslation(new(Display.Size * Pivot, 0))
        : base.WorldMatrix;

    // A canvas in the world is painted again with each frame of its camera.
    private protected override bool IsOnScreen
    {
        get
        {
            var rect = this;
            while (rect.Container is { } outer)
                rect = outer;
            return rect.Canvas is not { InWorld: true };
        }
    }

    /// <summary>The rectangle that this one is laid out and drawn in; none for a canvas.</summary>
    internal UiRect? Container => Canvas is null ? Object.Parent?.Transform as UiRect : null;

    // The components that decide how the rectangle is laid out and drawn enter themselves here.
    internal Canvas? Canvas { get; set => Set(ref field, value); }
    internal IContent? Content { get; set => Set(ref field, value); }
    internal Layout? Layout { get; set => Set(ref field, value); }
    internal CanvasGroup? Group { get; set; }
    internal Clip? Clip { get; set; }

    /// <summary>Where a point of the screen lies in this rectangle, from its top left with Y down.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) =>
        PaperToScreen() is { } matrix && matrix.TryInvert(out var inverse) ? inverse.Map(screenPoint) : new(float.NaN);

    internal Rect ScreenBoundsOf(Rect paper)
    {
        if (PaperToScreen()?.MapRect(new(paper.X, paper.Y, paper.Max.X, paper.Max.Y)) is not { } mapped)
            return default;
        return new(mapped.Left, mapped.Top, mapped.Width, mapped.Height);
    }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }
}
