using Kestrova.CoreTech.Configuration;

namespace com.kestrova.customizer;

/// <summary>The customizer's scene, and the empty one through which it is entered and restarted.</summary>
public static class CustomizerScenes
{
    public static void Register()
    {
        Stage.Register(Configuration.CustomizerEmptyScene, () => [new SceneObject("LoadCustomizer").With(new LoasCustomizerScene())]);
        Stage.Register(Configuration.CustomizerScene, () =>
            [new SceneObject("CustomizerRoot").With(new CustomizerRoot()), EventSystem.Create()]);
    }
}
