namespace com.kestrova;

/// <summary>The root of the project viewer's scene. It outlives the scene, which the building's own replaces.</summary>
public sealed class AppRoot : ContextRoot
{
    protected override void OnStart()
    {
        Stage.KeepAcrossLoads(Object);
        Context = new AppContext2(this);
    }
}
