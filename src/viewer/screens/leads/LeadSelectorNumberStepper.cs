using System.Globalization;
using com.kestrova.model.vo.leads;

namespace com.kestrova.view.components;

/// <summary>A number between a minus and a plus button. It starts and stays within its selector's range.</summary>
public sealed class LeadSelectorNumberStepper : View
{
    LeadSelectorVO _selector = new();

    public required Button minusButton { get; init; }
    public required Button plusButton { get; init; }
    public required Label title { get; init; }
    public required Label number { get; init; }

    public int currentValue { get; private set; }

    /// <summary>The selector's id and its new value.</summary>
    public Signal<string?, int> selectorChangedSignal { get; } = new();

    public void Init(LeadSelectorVO selector)
    {
        _selector = selector;
        title.Text = selector.title ?? "";
        SetValue(selector.currentId);
        minusButton.Clicked += () => Step(-1);
        plusButton.Clicked += () => Step(1);
    }

    void Step(int by)
    {
        SetValue(currentValue + by);
        selectorChangedSignal.Dispatch(_selector.id, currentValue);
    }

    void SetValue(int value)
    {
        // Not Math.Clamp, which throws when a configuration has the two ends the wrong way round.
        currentValue = Math.Max(_selector.minValue, Math.Min(value, _selector.maxValue));
        number.Text = currentValue.ToString(CultureInfo.InvariantCulture);
        minusButton.Enabled = currentValue > _selector.minValue;
        plusButton.Enabled = currentValue < _selector.maxValue;
    }
}
