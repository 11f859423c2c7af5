/*
 * Shows a screen by activating its object and hides it by destroying that object, so a hidden
 * screen cannot be shown again.
 */
namespace com.kestrova.view.screen;

/// <inheritdoc cref="ILeadScreen"/>
public abstract class LeadScreen : View, ILeadScreen
{
    public virtual void Show() => Object.Active = true;

    public void Hide() => Object.DestroyNow();
}
