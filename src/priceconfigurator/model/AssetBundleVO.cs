namespace com.kestrova.priceconfigurator.model.vo.asset;

/// <summary>Where a bundle comes from, and the bundle once it is loaded.</summary>
public sealed record AssetBundleVO(string url, int version)
{
    public Bundle? bundle { get; set; }
}
