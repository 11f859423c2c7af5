namespace Kestrova.Application;

/// <summary>Starts the application, and keeps its context alive through the scenes of promotions and of the customizer.</summary>
public sealed class ApplicationRoot : ContextRoot
{
    protected override void OnStart()
    {
        Stage.KeepAcrossLoads(Object);
        Context = new ApplicationContext(this);
    }
}
