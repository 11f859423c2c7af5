/*
 * Builds the top bar's object tree, with its row of buttons, the contact form's dialog and the
 * legal text's dialog, and puts a TopView on it. The out variables collect the controls while the
 * tree is being built, and the view's initialiser then receives them. What the controls do is left
 * to the view, apart from the debug button's click and the contact panel's entrance, which are set
 * up here.
 */
using com.kestrova.view.components;

namespace com.kestrova.view.screen;

static class TopTemplate
{
    /// <summary>
    /// Both the offset of the button row and the height of the debug area, so that the area ends at
    /// 24, where the buttons begin, and takes no touches meant for them.
    /// </summary>
    const float TopMargin = 24;

    public static SceneObject Build()
    {
        var bar = Ui.Canvas("TopView", ViewerOrder.TopBar,
            // Unseen, in the strip above the buttons.
            Ui.Group().Named("DebugArea").At(Anchor.TopRight).Size(96, TopMargin).With(new Button { TakesFocus = false }, out var debug),
            Ui.Row(
                Ui.GlassButton("Menú", Icons.Menu).With(new CanvasGroup())
                    .Set<ControlLook>(look => look.DimsWhenDisabled = false).Out(out Button menu),
                Ui.Spacer(),
                Ui.GlassButton("Personalizar", Icons.Paint).Out(out Button customizer),
                Ui.GlassIconButton(Icons.Phone, "Llamar").Out(out Button phone),
                Ui.GlassButton("Contacto", Icons.Mail).Out(out Button contact))
            .At(Anchor.TopEdge, (Metrics.Edge, TopMargin)),
            Ui.Dialog("PanelForm",
                Ui.DialogHeader(
                    Ui.Column(Ui.Title("Hablemos"), Ui.Paragraph("Escríbenos o llámanos y resolvemos tus dudas.").Ink(Palette.Muted)).Gap(4),
                    Ui.CloseButton().Out(out Button closeContact)),
                Ui.DialogBody(UserDataForm.Build(out var form)),
                Ui.Message().MinHeight(36).Out(out Label status),
                Ui.Actions(PhoneButton.Build(out var call), Ui.Spacer(), Ui.PrimaryButton("Enviar").MinWidth(144).Out(out Button send)))
            .Fill().With(new CanvasGroup(), out var group).With(Entrance(group)).Out(out var panel),
            Ui.Dialog("PanelLegalAdvice",
                Ui.DialogHeader(Ui.Title("Aviso legal"), Ui.CloseButton().Out(out Button closeLegal)),
                Ui.DialogBody(Ui.Paragraph().Out(out Label legalText)))
            .Fill().Hidden().Out(out var legal));

        // The contact panel must carry the animator and canvas group given to it above, because
        // the view fetches both from it with Require. It is not built hidden like the legal one:
        // the view closes it in InitContactPanel.
        var view = new TopView
        {
            debugButton = debug,
            menuButton = menu,
            contactGlobalButton = contact,
            phoneGlobalButton = phone,
            CustomizerButton = customizer,
            panelForm = panel,
            closeContactButton = closeContact,
            formUserData = form,
            statusMessage = status,
            phoneCallButton = call,
            sendButton = send,
            panelLegalAdvice = legal,
            legalAdviseText = legalText,
            closeLegalAdviseButton = closeLegal,
        };
        debug.Clicked += view.DebugButtonTouched;
        return bar.With(view);
    }

    /// <summary>
    /// Ignores the parameter's value and fades the group from 0 to 1. The view sets the parameter
    /// only after it has made the panel active.
    /// </summary>
    static Animator Entrance(CanvasGroup group) =>
        new Animator().OnInt(TopView.IsAnimating, _ => Tween.Value(group.Object, 0, 1, Motion.Feedback, opacity => group.Opacity = opacity));
}
