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

public sealed class CorpMediator : Mediator
{
    [Inject] public required CorpView view { get; init; }
    [Inject] public required LobbyModel lobbyModel { get; init; }

    protected override void OnRegister() => view.PopulateTexts(Point(0), Point(1), Point(2), Point(3));

    string? Point(int index) => lobbyModel.corpVO?.infoPoints.ElementAtOrDefault(index);
}
