namespace com.kestrova.view.components;

/// <summary>What several of the viewer's screens are made of.</summary>
static class ViewerPieces
{
    /// <summary>The way back at the top left, and beside it the name of the place, which shows only while it has a text.</summary>
    public static SceneObject PlaceBar(out Button back, out Label place) =>
        Ui.Row(
            Ui.BackButton(onGlass: true).Out(out back),
            Ui.Text(null, Fonts.Strong, Color.White).Lines(1).Height(Metrics.Touch).MaxWidth(400).Pad((18, 0))
                .Glass(Metrics.Round).Decorative().Out(out place).With(new ShownWithText(place)))
        .Named("PlaceBar").At(Anchor.TopLeft, (Metrics.Edge, 24));
}

/// <summary>Keeps the backing of an empty label out of sight.</summary>
sealed class ShownWithText(Label label) : Behaviour
{
    protected override void OnLateUpdate() => Styling.GroupOf(Object).Opacity = label.Text == "" ? 0 : 1;
}
