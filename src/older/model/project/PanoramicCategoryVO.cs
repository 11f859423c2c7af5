using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.panoramic;

/// <summary>Rooms that belong together, such as those of one flat.</summary>
public sealed class PanoramicCategoryVO : IReadableRecord
{
    public const string CategoryKey = "category";
    public const string RoomsKey = "rooms";

    /// <summary>The category's id.</summary>
    public string? category { get; set; }

    public List<PanoramicVO>? panoramics { get; set; }

    public void AddPanoramic(PanoramicVO room) => (panoramics ??= []).Add(room);

    /// <summary>Reads the category's name; the parser adds its rooms.</summary>
    public void Read(TypedNode value) => category = value.ReadText(CategoryKey);
}
