using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.customizer.model.vo;

/// <summary>The server's answer to a stored configuration.</summary>
public sealed class SaveReplyVO : IReadableRecord
{
    public const string CodeKey = "code";

    /// <summary>The code under which the server keeps the configuration.</summary>
    public string? code { get; set; }

    public void Read(TypedNode value) => code = value.ReadText(CodeKey);
}
