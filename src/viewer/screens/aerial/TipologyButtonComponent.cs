namespace com.kestrova.view.aerial;

/// <summary>The parts of one option in the menu of the kinds of home.</summary>
public sealed class TipologyButtonComponent : View
{
    public required Label Title { get; init; }
    public required Graphic SelectedMarker { get; init; }
    public Graphic? Background { get; init; }
    public required Button Button { get; init; }

    public void Init(string? title) => Title.Text = title ?? "";
}
