/*
 * Builds the render screen from the shared full-picture piece and passes its parts to
 * RenderProperties.
 */
namespace Kestrova.Application.Templates;

public static class RenderTemplates
{
    public static readonly Template Render = new("View_Render", () =>
        PromotionPieces.FullPicture(out var picture, out var close)
            .With(new RenderProperties { Content = picture, CloseButton = close }));
}
