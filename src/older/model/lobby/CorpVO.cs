namespace com.kestrova.lobby.model.vo;

/// <summary>What the firm says about itself.</summary>
public sealed class CorpVO
{
    public string? title { get; set; }
    public string? image { get; set; }
    public string[] infoPoints { get; set; } = [];
}
