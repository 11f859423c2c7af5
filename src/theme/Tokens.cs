namespace Kestrova.Theme;

/// <summary>The type scale.</summary>
public static class Fonts
{
    public static readonly TextStyle Hero = new(40, 600, 1.15f, -0.8f);
    public static readonly TextStyle Headline = Hero with { Size = 34 };
    public static readonly TextStyle Title = new(26, 600, 1.23f, -0.4f);
    public static readonly TextStyle Heading = new(18, 500, 1.33f, -0.1f);
    public static readonly TextStyle Body = new(15, 400, 1.466f);
    public static readonly TextStyle Strong = Body with { Weight = 500 };
    public static readonly TextStyle Small = new(13, 400, 1.38f);

    /// <summary>Small capitals for labels.</summary>
    public static readonly TextStyle Caption = new(12, 500, 1.33f, 0.8f, Capitals: true);

    /// <summary>Buttons, whose captions read the same in whatever case they are written.</summary>
    public static readonly TextStyle Action = new(13, 600, 1.38f, 0.6f, Capitals: true);
}

/// <summary>Lengths, in canvas units. Other distances go in steps of 8.</summary>
public static class Metrics
{
    /// <summary>Kept free along the screen's edge.</summary>
    public const float Edge = 32;

    /// <summary>The least size of anything to touch.</summary>
    public const float Touch = 44;

    /// <summary>The bar along the top of a screen, with the wordmark in it.</summary>
    public const float BarHeight = 76;

    public const float ControlHeight = 48;
    public const float DialogWidth = 560;
    public const float CardRadius = 12;
    public const float ControlRadius = 8;

    /// <summary>The radius of chips and markers.</summary>
    public const float Round = 999;

    public static readonly Shadow CardShadow = new(Palette.Ink.WithAlpha(0.13f), Blur: 18, Drop: 6);
}

/// <summary>Durations, in seconds.</summary>
public static class Motion
{
    public const float Feedback = 0.15f;
    public const float Panel = 0.3f;
}
