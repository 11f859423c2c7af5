using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.lobby.model.vo;

/// <summary>One project of the lobby.</summary>
public sealed class ProjectVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string TypeKey = "type";
    public const string TitleKey = "title";
    public const string SubtitleKey = "subtitle";
    public const string DescriptionKey = "description";
    public const string ThumbKey = "thumb";
    public const string ImageKey = "image";
    public const string LinkKey = "link";
    public const string FiltersKey = "filters";

    /// <summary>Names the project's templates, its folder on the device and its stored configuration.</summary>
    public string? id { get; set; }

    /// <summary>One of <see cref="config.ProjectThumbType"/>.</summary>
    public string? type { get; set; }

    public string? title { get; set; }

    public string? subtitle { get; set; }

    public string? description { get; set; }

    /// <summary>The address of the card's picture.</summary>
    public string? thumb { get; set; }

    /// <summary>The address of the information panel's picture, if it has one.</summary>
    public string? image { get; set; }

    /// <summary>The project configuration's path under the content server's root.</summary>
    public string? link { get; set; }

    public bool customizerEnabled { get; set; }

    public string? customizerPromotionName { get; set; }

    /// <summary>The project's own value for each filter.</summary>
    public List<FilterVO>? filters { get; set; }

    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        type = value.ReadText(TypeKey);
        title = value.ReadText(TitleKey);
        subtitle = value.ReadText(SubtitleKey);
        description = value.ReadText(DescriptionKey);
        thumb = value.ReadText(ThumbKey);
        image = value.ReadText(ImageKey);
        link = value.ReadText(LinkKey);
        filters = FilterVO.ReadAll(value.Required(FiltersKey));
    }
}
