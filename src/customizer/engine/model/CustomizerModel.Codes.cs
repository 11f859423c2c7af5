namespace com.kestrova.customizer.model;

// The codes under which the server keeps what the customer has chosen.
public sealed partial class CustomizerModel
{
    readonly Dictionary<string, string> codesByChoices = [];

    /// <summary>The code under which the present choices were last saved or loaded; null when they have none.</summary>
    public string? CurrentCode => codesByChoices.GetValueOrDefault(DescribeChoices());

    /// <summary>A save or a load may have changed <see cref="CurrentCode"/>.</summary>
    public Signal CodeRemembered { get; } = new();

    /// <summary>A text that is the same exactly as long as the customer, the chosen options and their counts are.</summary>
    public string DescribeChoices()
    {
        var choices =
            from room in rooms
            from category in room.categories
            let option = category.getCurrentOrForcedFeature()
            select (room.id, category.id, category.SelectedIndex, option is { RequiresQuantity: true } ? option.Quantity.Current : 0);
        return $"{General.UserId}/{General.PricesType}/{string.Concat(choices)}";
    }

    /// <param name="code">The server's code.</param>
    /// <param name="choices">What <see cref="DescribeChoices"/> gave when the configuration was sent or received.</param>
    public void RememberCode(string code, string choices)
    {
        codesByChoices[choices] = code;
        CodeRemembered.Dispatch();
    }
}
