using com.kestrova.signal;

/// <summary>The project viewer's overlay that is shown whenever a screen has faded out.</summary>
public sealed class FadeHelperView : View
{
    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;
}

public sealed class FadeHelperMediator : Mediator
{
    [Inject] public required FadeHelperView view { get; init; }
    [Inject] public required FadeOutHelperViewSignal fadeOutHelperSignal { get; init; }

    protected override void OnRegister() => fadeOutHelperSignal.Listen(this, view.Show);
}
