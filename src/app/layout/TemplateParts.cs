using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Application.Views;

public static class TemplateParts
{
    /// <summary>A copy of a library's template under the parent, by its view; null when the library had no template.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static TView? Spawn<TView>(this Template? template, SceneObject parent) where TView : View =>
        template is null ? null : PrefabObject.Instantiate(template, parent).Require<TView>();

    /// <summary>The view beside a nested holder that the template is known to have.</summary>
    public static TView View<TView>(this PrefabBehaviour holder) where TView : View => PrefabBehaviour.GetView<TView>(holder)!;

    /// <summary>A dialog that a screen or the menu carries within it, hidden until it is asked for.</summary>
    internal static SceneObject Panel(string name, string title, out Button close, out CanvasGroup group, SceneObject body) =>
        Ui.Canvas(name, CanvasOrder.Panel,
                Ui.Dialog("Dialog", 440, Ui.DialogHeader(Ui.Title(title), Ui.CloseButton().Out(out close)), Ui.DialogBody(body)))
            .With(new CanvasGroup(), out group).Hidden();
}
