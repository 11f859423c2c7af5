namespace com.kestrova.customizer.model.vo;

/// <summary>What a message popup says and does. Without a cancel text it has no cancel button.</summary>
public sealed record ErrorPayloadVO(
    string Message, string ConfirmText, Action? ConfirmCallback = null, string? CancelText = "", Action? CancelCallback = null);
