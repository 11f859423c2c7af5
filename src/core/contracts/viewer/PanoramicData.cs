namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IPanoramicData"/>
public sealed class PanoramicData : IPanoramicData, IReadableRecord
{
    public IReadOnlyList<IPanoramicCategory> Categories { get; set; } = [];

    /// <summary>The value is the array of categories itself.</summary>
    public void Read(TypedNode value) =>
        Categories = value.IsNull ? [] : [.. value.AsArray().Select(Json.ToObject<PanoramicCategory>)];
}
