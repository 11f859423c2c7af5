/*
 * Offers the button to sign in or the one to sign out and reports its touch as a signal. Both Show
 * methods go through Offer, which resets the two buttons before it turns one on.
 */
namespace Kestrova.Application.Views.Menu.Component;

/// <summary>A greeting with the button to sign in or out. The menu keeps it switched off.</summary>
public sealed class ClientAccessView : PropertiesView<ClientAccessProperties>
{
    public Signal SignInTouched { get; } = new();
    public Signal SignOutTouched { get; } = new();

    public void SetTitle(string? title) => Prefab.Title.Text = title;

    public void ShowClientSignedIn() => Offer(Prefab.SignOutButton, SignOutTouched);

    public void ShowClientSignedOut() => Offer(Prefab.SignInButton, SignInTouched);

    public void DisableClientAccess()
    {
        foreach (var button in new[] { Prefab.SignInButton, Prefab.SignOutButton })
        {
            button.Object.Active = false;
            button.ClearListeners();
        }
    }

    void Offer(Button button, Signal touched)
    {
        // Clearing first keeps handlers from piling up: after two calls a touch still dispatches
        // once.
        DisableClientAccess();
        button.Object.Active = true;
        button.Clicked += touched.Dispatch;
    }
}
