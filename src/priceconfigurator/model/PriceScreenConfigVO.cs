namespace com.kestrova.priceconfigurator.model.vo.screen;

public sealed record PriceScreenConfigVO(string? homeTitle, PriceScreen1VO screen1, PriceScreen2VO screen2, PriceScreen3VO screen3);
