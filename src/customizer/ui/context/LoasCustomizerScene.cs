using System.Collections;

/// <summary>Loads the customizer a frame after it starts, when whatever came before has gone.</summary>
public sealed class LoasCustomizerScene : Behaviour
{
    protected override void OnStart() => StartRoutine(LoadCustomizer());

    // The load replaces the scene that this object is in, and so destroys it.
    static IEnumerator LoadCustomizer()
    {
        yield return null;
        Stage.Load(com.kestrova.config.Configuration.CUSTOMIZER_SCENE_NAME);
    }
}
