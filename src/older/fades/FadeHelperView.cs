/// <summary>The project viewer's overlay that is shown whenever a screen has faded out.</summary>
public sealed class FadeHelperView : View
{
    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;
}
