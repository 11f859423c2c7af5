using Kestrova.Application.Views.Promotion.Component;

namespace Kestrova.Application.Views.Promotion;

/// <summary>The development from the air, with its kinds of home to light up and its points to touch.</summary>
public sealed class AerialView : PropertiesView<AerialProperties>
{
    public Signal<IAerialNavigationPoint> NavigationPointTouched { get; } = new();

    IEnumerable<AerialNavigationPointView> Points =>
        Prefab.NavigationPoints.Select(holder => holder.View<AerialNavigationPointView>());

    /// <param name="loadImage">Gives the picture of a file name, for a template that takes its pictures from the data.</param>
    public void Initialize(IAerialData data, Func<string?, Texture?> loadImage)
    {
        Object.GetBelow<AerialPicture>()?.Fill(Prefab, data, loadImage);

        var menu = Prefab.AerialMenuProperties.View<AerialMenuView>();
        menu.Initialize(data);
        menu.TipologyChanged.Listen(this, typology => ShowOverlay(typology.Counter));
        menu.MenuFolded.Listen(this, () => ShowOverlay(null));

        foreach (var (index, point) in Points.Index())
        {
            if (index >= data.NavigationPoints.Count)
            {
                point.Object.Active = false;
                continue;
            }
            point.Initialize(data.NavigationPoints[index]);
            point.NavPointTouched.Listen(this, NavigationPointTouched.Dispatch);
        }
    }

    public void Show() => Object.Active = true;

    /// <summary>Opens a picture over everything, and hands it the texture to free.</summary>
    public void ShowFullScreenView(Texture? image, SceneObject parentLayer)
    {
        var view = Prefab.FullScreenPrefab.Spawn<AerialFullScreenImageView>(parentLayer);
        view.SetImage(image);
        view.FadeIn();
        view.Closed.ListenOnce(() =>
        {
            view.Dispose();
            view.Object.Destroy();
        });
    }

    public void Dispose()
    {
        Subscriptions.End();
        foreach (var point in Points)
            point.Dispose();
    }

    void ShowOverlay(int? shown)
    {
        foreach (var (index, overlay) in Prefab.TipologyObjects.Index())
            overlay.Active = index == shown;
    }
}
