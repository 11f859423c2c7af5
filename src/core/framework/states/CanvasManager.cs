using Kestrova.Framework.Models.Types;

namespace Kestrova.Framework.StateMachine.Impl;

/// <summary>Owns the six layer roots and decides, once, whether the screen is a phone's or a tablet's.</summary>
public sealed class CanvasManager : Behaviour, ICanvasManager
{
    const float TallPhoneAspect = 2;

    // The menu is not in it: no transition to another layer empties it on that account.
    static readonly ScreenLayer[] stackingOrder =
        [ScreenLayer.Layer3d, ScreenLayer.Aerial, ScreenLayer.Screen, ScreenLayer.Popup, ScreenLayer.Alert];

    public required SceneObject Layer3d { get; init; }
    public required SceneObject Aerial { get; init; }
    public required SceneObject Screen { get; init; }
    public required SceneObject Menu { get; init; }
    public required SceneObject Popup { get; init; }
    public required SceneObject Alert { get; init; }

    /// <summary>Covers the lobby while a promotion opens.</summary>
    public required Template ApplicationPreloaderPrefab { get; init; }

    public float AspectRatioPhoneThreshold { get; init; } = 1.6f;
    public float AspectRatioXPhoneThreshold { get; init; } = TallPhoneAspect;
    public Vector2 TabletReferenceResolution { get; init; } = new(1024, 768);
    public Vector2 PhoneReferenceResolution { get; init; } = new(1334, 750);
    public Vector2 XPhoneReferenceResolution { get; init; } = new(1770, 750);

    public bool IsPhone { get; private set; }

    static float Aspect => (float)Display.Width / Display.Height;

    /// <summary>Whether the screen is, right now, at least twice as wide as it is high.</summary>
    public static bool IsIPhoneX() => Aspect >= TallPhoneAspect;

    /// <summary>The layers that lie above this one, lowest first.</summary>
    public IEnumerable<ScreenLayer> GetUpperLayers(ScreenLayer layer) => stackingOrder.SkipWhile(other => other != layer).Skip(1);

    public SceneObject? GetLayerTransform(ScreenLayer layer) => layer switch
    {
        ScreenLayer.Layer3d => Layer3d,
        ScreenLayer.Aerial => Aerial,
        ScreenLayer.Screen => Screen,
        ScreenLayer.Menu => Menu,
        ScreenLayer.Popup => Popup,
        ScreenLayer.Alert => Alert,
        _ => null,
    };

    protected override void OnCreate()
    {
        IsPhone = Aspect >= AspectRatioPhoneThreshold;
        var resolution = !IsPhone ? TabletReferenceResolution
            : Aspect < AspectRatioXPhoneThreshold ? PhoneReferenceResolution
            : XPhoneReferenceResolution;
        foreach (var layer in new[] { Screen, Menu, Popup, Alert })
            layer.Get<CanvasScaler>()?.ReferenceResolution = resolution;
    }
}
