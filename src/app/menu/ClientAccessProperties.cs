/*
 * Holds the greeting and the two buttons that ClientAccessView switches between.
 */
namespace AppAssetsCode.Properties.Menu;

public sealed class ClientAccessProperties : PrefabBehaviour
{
    public required Label Title { get; init; }
    public required Button SignInButton { get; init; }
    public required Button SignOutButton { get; init; }
}
