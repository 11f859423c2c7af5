namespace com.kestrova.model.vo;

/// <summary>The message popup. Its centre button reads <see cref="textButton"/> and opens <see cref="link"/>.</summary>
public sealed class PopupConfigVO
{
    public string? description { get; set; }
    public string? textButton { get; set; }
    public string? link { get; set; }
    public bool centerButtonEnabled { get; set; }
    public bool leftButtonEnabled { get; set; }
    public bool rightButtonEnabled { get; set; }
}
