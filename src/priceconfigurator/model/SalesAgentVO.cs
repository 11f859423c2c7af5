namespace com.kestrova.priceconfigurator.model.vo;

public sealed record SalesAgentVO(string? id, string? name);
