using Kestrova.CoreTech.DataContracts;

namespace Kestrova.CoreTech.Services;

/// <summary>
/// Where assets lie in the data folder. Both operations throw <see cref="UnsafeNameException"/> for a bad name or id.
/// </summary>
public interface IAssetPathProvider
{
    string GetAssetPath(IAsset asset);

    string GetUnpackedImagesPath(IAsset asset);
}
