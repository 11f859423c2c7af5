/*
 * Assembles the orbit view's content by handing the camera node and the elements of two lists to
 * the records that read them.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IOrbitData"/>
public sealed class OrbitData : IOrbitData, IReadableRecord
{
    public const string CameraSettingsKey = "camera";
    public const string NavigationPointsKey = "navPoints";
    public const string InfoPointsKey = "infoPoints";

    public IOrbitCameraSettings? CameraSettings { get; set; }
    public IReadOnlyList<INavigationPoint> NavigationPoints { get; set; } = [];
    public IReadOnlyList<IInfoPoint> InfoPoints { get; set; } = [];

    public void Read(TypedNode value)
    {
        // The type arguments name concrete classes because the reader has to create them; the
        // properties expose only their interfaces.
        CameraSettings = value.ReadRecord<OrbitCameraSettings>(CameraSettingsKey);
        NavigationPoints = value.ReadList<NavigationPoint>(NavigationPointsKey, allowNull: true);
        InfoPoints = value.ReadList<InfoPoint>(InfoPointsKey, allowNull: true);
    }
}
