namespace com.kestrova.priceconfigurator.model.vo;

/// <summary>A configuration that can be loaded.</summary>
/// <param name="file">Its path under the server's service address.</param>
public sealed record PriceConfigInfoVO(string? version, string? name, string? file)
{
    public const string VersionKey = "version";
    public const string NameKey = "name";
    public const string FileKey = "file";
}
