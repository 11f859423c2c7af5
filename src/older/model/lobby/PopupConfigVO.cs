using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo;

/// <summary>The message popup. Its centre button reads <see cref="textButton"/> and opens <see cref="link"/>.</summary>
public sealed class PopupConfigVO : IReadableRecord
{
    /// <summary>The member by which a configuration answer says instead that the app must be updated.</summary>
    public const string OutdatedKey = "outdated";

    public const string DescriptionKey = "description";
    public const string TextButtonKey = "textButton";
    public const string LinkKey = "link";
    public const string CenterButtonEnabledKey = "centerButtonEnabled";
    public const string LeftButtonEnabledKey = "leftButtonEnabled";
    public const string RightButtonEnabledKey = "rightButtonEnabled";

    public string? description { get; set; }
    public string? textButton { get; set; }
    public string? link { get; set; }
    public bool centerButtonEnabled { get; set; }
    public bool leftButtonEnabled { get; set; }
    public bool rightButtonEnabled { get; set; }

    public void Read(TypedNode value)
    {
        description = value.ReadText(DescriptionKey);
        textButton = value.ReadText(TextButtonKey);
        link = value.ReadText(LinkKey);
        centerButtonEnabled = value.ReadBool(CenterButtonEnabledKey);
        leftButtonEnabled = value.ReadBool(LeftButtonEnabledKey);
        rightButtonEnabled = value.ReadBool(RightButtonEnabledKey);
    }
}
