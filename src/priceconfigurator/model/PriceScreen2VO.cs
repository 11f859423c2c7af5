namespace com.kestrova.priceconfigurator.model.vo.screen;

/// <summary>The screen of optional items.</summary>
public sealed record PriceScreen2VO(
    string? header1,
    string? header2,
    string? header3,
    string? subheader3left,
    string? subheader3right,
    string? back,
    string? calculate,
    List<CheckVO> checks);
