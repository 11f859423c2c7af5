/*
 * Carries the aerial view of a promotion: its base image, the typologies and the points to
 * navigate to. Read takes them from the node and numbers the typologies by their place in the
 * list.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IAerialData"/>
public sealed class AerialData : IAerialData, IReadableRecord
{
    /// <summary>
    /// The base image is named by the node's "id", so there is no separate image key.
    /// </summary>
    public const string BaseImageKey = "id";
    public const string TipologiesKey = "typologies";
    public const string NavigationPointsKey = "navPoints";

    public string? BaseImage { get; set; }
    public IReadOnlyList<IAerialTypology> Typologies { get; set; } = [];
    public IReadOnlyList<IAerialNavigationPoint> NavigationPoints { get; set; } = [];

    public void Read(TypedNode value)
    {
        BaseImage = value.ReadText(BaseImageKey);
        Typologies = Numbered(value.ReadList<AerialTypology>(TipologiesKey, allowNull: true));
        NavigationPoints = value.ReadList<AerialNavigationPoint>(NavigationPointsKey, allowNull: true);
    }

    /// <summary>
    /// Writes the zero-based position into each typology and returns the same list, not a copy:
    /// three typologies get the counters 0, 1 and 2. The numbers follow the order in the data and
    /// are not renewed if the list changes later.
    /// </summary>
    static List<AerialTypology> Numbered(List<AerialTypology> typologies)
    {
        foreach (var (position, typology) in typologies.Index())
            typology.Counter = position;
        return typologies;
    }
}
