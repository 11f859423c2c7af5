using System.Globalization;
using com.kestrova.model.vo.leads;

namespace com.kestrova.view.components;

/// <summary>The buttons at the foot of a sub-screen; its template may leave either out.</summary>
public sealed class LeadScreenNavigation : View
{
    public Button? prevButton { get; init; }
    public Button? nextButton { get; init; }

    public Signal prevButtonTouchedSignal { get; } = new();
    public Signal nextButtonTouchedSignal { get; } = new();

    public void Init(bool prevEnabled, bool nextEnabled)
    {
        Offer(prevButton, prevEnabled, prevButtonTouchedSignal);
        Offer(nextButton, nextEnabled, nextButtonTouchedSignal);
    }

    public void EnablePrevButton(bool enabled) => prevButton?.Enabled = enabled;

    public void EnableNextButton(bool enabled) => nextButton?.Enabled = enabled;

    static void Offer(Button? button, bool offered, Signal touched)
    {
        button?.Object.Active = offered;
        if (offered)
            button?.Clicked += touched.Dispatch;
    }
}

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

/// <summary>A question over the list of its options.</summary>
public sealed class LeadQuestion : View
{
    public required Label question { get; init; }
    public required Dropdown comboBox { get; init; }

    /// <summary>The ids of the question and of the option chosen.</summary>
    public Signal<string?, string?> onSelectionChangedSignal { get; } = new();

    public void Init(LeadQuestionVO asked)
    {
        var options = asked.options ?? [];
        question.Text = asked.title ?? "";
        options.ForEach(option => comboBox.AddItem(option.value));
        comboBox.SelectedIndex = asked.currentId is null ? 0 : Math.Max(0, options.FindLastIndex(option => option.id == asked.currentId));
        comboBox.Picked += index => onSelectionChangedSignal.Dispatch(asked.id, options[index].id);
    }
}
