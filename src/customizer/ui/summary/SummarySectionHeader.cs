/*
 * Shows a section's title, translated, as the heading above its rows.
 */
namespace com.kestrova.customizer.view.summary;

public sealed class SummarySectionHeader : Component
{
    public required Label titleText { get; init; }

    public void Init(string? title) => titleText.Text = Translate(title);
}
