using Kestrova.Application.Views.Promotion.Component;

namespace Kestrova.Application.Templates;

/// <summary>The markers that the aerial, orbit and room screens place over their views.</summary>
sealed class PointsDeclaration : ScreenDeclaration
{
    public override void Declare(Screens screens) => screens
        .Bind<NavigationPointProperties, NavigationPointView>()
        // An info point is a bare dot with no pieces to fill.
        .BindWithoutView<InfoPointProperties>();
}
