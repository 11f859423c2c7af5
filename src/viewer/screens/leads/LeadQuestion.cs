using com.kestrova.model.vo.leads;

namespace com.kestrova.view.components;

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
