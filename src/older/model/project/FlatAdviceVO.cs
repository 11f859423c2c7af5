/*
 * Pairs a text with a flag, both required at construction and replaceable later.
 */
namespace com.kestrova.model.vo.panoramic;

public sealed class FlatAdviceVO(bool enabled, string? text)
{
    public bool enabled { get; set; } = enabled;
    public string? text { get; set; } = text;
}
