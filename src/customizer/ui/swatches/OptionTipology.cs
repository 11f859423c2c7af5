/*
 * Dispatches its own number when clicked. While selected it shows its image and its button is
 * disabled, so the same option cannot be clicked twice in a row.
 */
namespace com.kestrova.customizer.view;

/// <summary>One of a row of numbered buttons.</summary>
public sealed class OptionTipology : Component
{
    int number;

    public required Button button { get; init; }
    public required Image selectedImage { get; init; }

    public Signal<int> optionSelectedSignal { get; } = new();

    /// <summary>
    /// Here count is the number this button stands for, not how many buttons there are.
    /// </summary>
    public void Init(int count)
    {
        number = count;
        button.Clicked += () => optionSelectedSignal.Dispatch(count);
    }

    public void SetSelected(bool isSelected)
    {
        Log.Debug($"option {number}, isSelected:{isSelected}");
        button.Enabled = !isSelected;
        selectedImage.Object.Active = isSelected;
    }
}
