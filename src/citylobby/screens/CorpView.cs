namespace com.kestrova.lobby.view;

/// <summary>Four things that the firm says about itself. The standard lobby has no place for them.</summary>
public sealed class CorpView : View
{
    public required Label text1 { get; init; }
    public required Label text2 { get; init; }
    public required Label text3 { get; init; }
    public required Label text4 { get; init; }

    public void PopulateTexts(string? first, string? second, string? third, string? fourth) =>
        (text1.Text, text2.Text, text3.Text, text4.Text) = (first, second, third, fourth);
}
