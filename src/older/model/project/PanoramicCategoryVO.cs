namespace com.kestrova.model.vo.panoramic;

/// <summary>Rooms that belong together, such as those of one flat.</summary>
public sealed class PanoramicCategoryVO
{
    /// <summary>The category's id.</summary>
    public string? category { get; set; }

    public List<PanoramicVO>? panoramics { get; set; }

    public void AddPanoramic(PanoramicVO room) => (panoramics ??= []).Add(room);
}
