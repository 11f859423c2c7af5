/*
 * Turns a click on one typology button into a Touched signal that carries the typology, and paints
 * the button as its owner orders. It stores no selection itself; AerialMenuView decides which
 * button is marked.
 */
namespace Kestrova.Application.Views.Promotion.Component;

public sealed class AerialMenuButtonView : PropertiesView<AerialMenuButtonProperties>
{
    public Signal<IAerialTypology> Touched { get; } = new();

    public void Initialize(IAerialTypology typology)
    {
        Prefab.Title.Text = typology.Title;
        Prefab.Button.Clicked += () => Touched.Dispatch(typology);
    }

    public void SetSelected(Color textColor, Color backgroundColor) => Paint(textColor, backgroundColor, isMarked: true);

    public void SetUnselected(Color textColor, Color backgroundColor) => Paint(textColor, backgroundColor, isMarked: false);

    void Paint(Color text, Color marker, bool isMarked)
    {
        Prefab.Title.Color = text;
        Prefab.Marker.Color = marker;
        // An unselected marker is switched off altogether, whatever colour it was given.
        Prefab.Marker.Object.Active = isMarked;
    }
}
