using System.Globalization;

namespace com.kestrova.customizer.view;

/// <summary>The input for a number of units. Only a whole number within the option's range gets any further.</summary>
public sealed class QuantityComponent : Behaviour
{
    const float ErrorSeconds = 3;

    int _currentQuantity;
    (int Min, int Max) _range;
    bool isWriting;

    public required Label Title { get; init; }
    public required Label Units { get; init; }
    public required Label ErrorText { get; init; }
    public required TextInput CurrentInputText { get; init; }

    public Signal<int> QuantityChanged { get; } = new();

    public void Init(QuantityTypeFeatureVO? quantityTypeFeature)
    {
        UpdateQuantity(quantityTypeFeature);
        CurrentInputText.Keyboard = KeyboardKind.Number;
        CurrentInputText.Changed += OnQuantityChanged;
        CurrentInputText.EditEnded += OnQuantityEndEditing;
    }

    /// <summary>Shows an option's count, or hides the whole input when the option is not counted.</summary>
    public void UpdateQuantity(QuantityTypeFeatureVO? quantityTypeFeature)
    {
        Object.Active = quantityTypeFeature is { IsQuantity: true };
        if (quantityTypeFeature is not { IsQuantity: true } quantity)
            return;

        _range = (quantity.MinRange, quantity.MaxRange);
        Title.Text = Translate(quantity.Title);
        Units.Text = Translate(quantity.QuantityType);
        ErrorText.Text = "";
        Write(quantity.Current);
    }

    public void ResetCurrentFeatureQuantity()
    {
        Write(0);
        ErrorText.Text = "";
    }

    public void OnQuantityChanged(string value)
    {
        if (isWriting)
            return;
        var quantity = ValidateInput(value);
        if (quantity == _currentQuantity)
            return;
        Write(quantity);
        QuantityChanged.Dispatch(quantity);
    }

    /// <summary>The number in a text; or, with a message, the last one accepted.</summary>
    public int ValidateInput(string quantityText)
    {
        if (!int.TryParse(quantityText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var quantity))
        {
            ShowError("El valor debe ser numérico.");
            return _currentQuantity;
        }
        if (quantity < _range.Min || quantity > _range.Max)
        {
            ShowError($"El valor debe estar entre {_range.Min} y {_range.Max}");
            return _currentQuantity;
        }
        ErrorText.Text = "";
        return quantity;
    }

    public void OnQuantityEndEditing(string value) => Write(_currentQuantity);

    public void ShowError(string errorString)
    {
        ErrorText.Text = errorString;
        CurrentInputText.IsInvalid = true;
        After(ErrorSeconds, () => (ErrorText.Text, CurrentInputText.IsInvalid) = ("", false));
    }

    public void Dispose() => CurrentInputText.ClearListeners();

    // The input reports this change like a typed one, and a reset to 0 may well lie outside the range.
    void Write(int quantity)
    {
        _currentQuantity = quantity;
        isWriting = true;
        CurrentInputText.Text = quantity.ToString(CultureInfo.InvariantCulture);
        isWriting = false;
    }
}
