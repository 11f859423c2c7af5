/*
 * Words the call message from the contact's phone; a blank phone passes null, which keeps the
 * template's text.
 */
using Kestrova.CoreTech.DataContracts.Impl;

namespace Kestrova.Application.Views.Lobby.Component;

public sealed class PhoneCallView : TextPopupView<PhoneCallProperties>
{
    /// <summary>
    /// The string argument selects the base class's overload, so this does not call itself.
    /// </summary>
    public void Initialize(PhoneContactData? item) =>
        Initialize(string.IsNullOrWhiteSpace(item?.Phone) ? null : "Llamando al teléfono: " + item.Phone);
}
