namespace com.kestrova.customizer.model.vo;

/// <summary>How many units of an option the customer wants, and may want.</summary>
public sealed class QuantityTypeFeatureVO
{
    /// <summary>Whether the price is by the unit at all.</summary>
    public bool IsQuantity { get; set; }

    /// <summary>The name of the unit.</summary>
    public string? QuantityType { get; set; }

    public string? Title { get; set; }
    public int MinRange { get; set; }
    public int MaxRange { get; set; }
    public int Current { get; set; }
}

/// <summary>A configuration saved from this device.</summary>
public sealed class StoredConfigVO
{
    /// <summary>The code under which the server keeps it.</summary>
    public string? code { get; set; }

    /// <summary>The name that the customer gave it.</summary>
    public string? customName { get; set; }

    /// <summary>Its file's name on the device.</summary>
    public string? internalName { get; set; }
}

/// <summary>What a message popup says and does. Without a cancel text it has no cancel button.</summary>
public sealed record ErrorPayloadVO(
    string Message, string ConfirmText, Action? ConfirmCallback = null, string? CancelText = "", Action? CancelCallback = null);
