/*
 * Lays out the dialogs for sharing, login, logout and the budget request. Each one builds a Frame,
 * collects its controls through out variables and passes them to the popup component that With
 * attaches. The message labels and the sending overlay are created along with the dialog and held
 * by the component, whose Init sets their first state.
 */
using com.kestrova.customizer.view.popup;
using static com.kestrova.customizer.view.PopupTemplates;

namespace com.kestrova.customizer.view;

static class CustomerPopupTemplates
{
    /// <summary>
    /// MainAction pads its top by 8; here it sits in a column with a gap of 6 of its own, so Pad(0)
    /// is applied to it.
    /// </summary>
    public static SceneObject Share() =>
        Frame("Compartir configuración", "Enviaremos tus acabados, con su código, a esta dirección.", out var close,
            Ui.Column(
                Field("Correo electrónico", out var address, KeyboardKind.Email),
                Ui.Message().Out(out Label error),
                MainAction("ENVIAR", out var share).Pad(0))
            .Gap(6))
        .With(new ShareConfigurationPopup { closeButton = close, shareButton = share, inputText = address, errorText = error });

    /// <summary>
    /// UserLoginPopup keeps the button off until both fields have text.
    /// </summary>
    public static SceneObject Login() =>
        Frame("Acceso clientes", "Entra para ver tus precios y pedir un presupuesto. Conservarás lo que has elegido.", out var close,
            Field("Usuario", out var user),
            Field("Contraseña", out var password, KeyboardKind.Password),
            Ui.Message().Out(out Label error),
            MainAction("ENTRAR", out var login))
        .With(new UserLoginPopup
        {
            CloseButton = close,
            LoginButton = login,
            UserInputText = user,
            PasswordInputText = password,
            ErrorText = error,
        });

    public static SceneObject Logout() =>
        Frame("Cerrar sesión", "Dejarás de ver tus precios y volverás a los acabados de serie.", out var close,
            Ui.Message().Out(out Label error),
            MainAction("CERRAR SESIÓN", out var logout))
        .With(new UserLogoutPopup { CloseButton = close, LogoutButton = logout, ErrorText = error });

    /// <summary>
    /// The overlay comes last among the parts and is set to fill. RequestBudgetPopup hides it in
    /// Init, shows it when a request is made and hides it again in StopWaiting.
    /// </summary>
    public static SceneObject Budget() =>
        Frame("Solicitar presupuesto", "Lo prepararemos con los acabados de este resumen.", out var close,
            Ui.DialogBody(Ui.Note().Pad(16).Background(Palette.Paper, Metrics.ControlRadius).Out(out Label legal)),
            Ui.Checkbox(Translate("He leído y acepto las condiciones")).Out(out Toggle accepted),
            MainAction("SOLICITAR", out var request),
            Ui.Heading(Translate("Enviando tu solicitud…")).AlignText(Align.Center).Fill()
                .Background(Palette.Card.WithAlpha(0.94f), Metrics.CardRadius).Out(out var sending))
        .With(new RequestBudgetPopup
        {
            closeButton = close,
            requestBudgetButton = request,
            Checkbox = accepted,
            LegalAdvice = legal,
            OverlaySending = sending,
        });
}
