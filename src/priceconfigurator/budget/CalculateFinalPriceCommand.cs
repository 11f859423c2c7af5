namespace com.kestrova.priceconfigurator.command;

/// <summary>
/// Prices the chosen items. Every step is in single precision and in this order, since the amounts are rounded down and
/// any other way of working them out can differ by a euro.
/// </summary>
public sealed class CalculateFinalPriceCommand : Command
{
    [Inject] public required PriceModel priceModel { get; init; }
    [Inject] public required FinalPriceChangedSignal finalPriceChangedSignal { get; init; }

    PriceConfigVO Config => priceModel.priceConfig ?? throw new InvalidOperationException("No price configuration is loaded.");

    public static float CalculateCostWithMargin(float costPrice, float margin) => costPrice * margin / 100 + costPrice;

    public static float CalculateFinalPrice(float costWithMargin, float sales) => costWithMargin * sales;

    /// <exception cref="IntervalNotFoundException">The model keeps its earlier prices.</exception>
    public override void Execute()
    {
        priceModel.coef = CalulateCoeficient();
        priceModel.costPrice = CalculateCostPrice(priceModel.coef);
        priceModel.costWithMargin = CalculateCostWithMargin(priceModel.costPrice, Config.margin);
        priceModel.finalPrice = MathF.Floor(CalculateFinalPrice(priceModel.costWithMargin, Config.sales));
        priceModel.discountValue = priceModel.discount > 0 ? MathF.Floor(priceModel.finalPrice * priceModel.discount / 100) : 0;
        priceModel.finalPriceWithDiscount = priceModel.finalPrice - priceModel.discountValue;
        finalPriceChangedSignal.Dispatch();
    }

    /// <summary>How large the development is, by its area or its flats, whichever says more; 1 at the least.</summary>
    public float CalulateCoeficient() =>
        MathF.Max(1, MathF.Max(FindCoeficientByArea(priceModel.area), FindCoeficientByFlats(priceModel.flats)));

    public float FindCoeficientByArea(float area) =>
        (Config.intervals.Find(interval => interval.maxArea >= area) ?? throw new IntervalNotFoundException(byArea: true)).coef
        * (area / Config.areaBaseDivisor);

    public float FindCoeficientByFlats(float flats) =>
        (Config.intervals.Find(interval => interval.maxFlats >= flats) ?? throw new IntervalNotFoundException(byArea: false)).coef
        * (flats / Config.flatBaseDivisor);

    public float CalculateCostPrice(float coef)
    {
        // Not Sum, which adds in double precision.
        var sum = 0f;
        foreach (var item in Config.prices)
        {
            float cost = (long)item.units * item.price;
            sum += item.includesCoef ? cost * coef : cost;
        }
        return sum;
    }
}
