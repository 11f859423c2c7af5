namespace com.kestrova.priceconfigurator.model.vo;

/// <summary>One row of the table of coefficients.</summary>
public sealed record IntervalCoefVO(int maxFlats, int maxArea, float coef)
{
    public const string MaxFlatsKey = "maxFlats";
    public const string MaxAreaKey = "maxArea";
    public const string CoefKey = "coef";
}
