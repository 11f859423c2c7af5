namespace com.kestrova.priceconfigurator.command;

/// <summary>Builds the screens, also when no configuration could be loaded.</summary>
public sealed class CreatePriceConfiguratorCommand : Command
{
    [Inject] public required SceneObject contextView { get; init; }

    public override void Execute() => ResourceCatalog.Template(PriceResources.Screen).Instantiate(contextView);
}
