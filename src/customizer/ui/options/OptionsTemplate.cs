namespace com.kestrova.customizer.view;

static class OptionsTemplate
{
    const float PanelWidth = 384;

    static readonly Insets margin = new(Metrics.Edge, Pieces.BelowTopBar, Metrics.Edge, Metrics.Edge);

    // The panel is only as high as what it lists, to leave as much of the room in sight as can be. It slides in from the
    // window's edge, where it stands.
    public static SceneObject Screen() =>
        Ui.Group(
            Ui.Column(DetailTemplates.Extended(), DetailTemplates.Description())
                .Named("Details").Gap(12).Across(Align.Start).At(Anchor.BottomLeft, margin),
            Ui.Column(
                RoomMenuTemplates.Menu().Grow(),
                Ui.Group(Ui.PrimaryButton(Translate("Ver resumen"), Icons.Document).Out(out Button summary)).Pad(new(24, 12, 24, 24)))
            .Named("Panel").Gap(0).Width(PanelWidth).At(Anchor.TopRight, margin).Card().Appearing(fromX: Metrics.Edge))
        .With(new CustomizerOptionsView { summaryButton = summary });
}
