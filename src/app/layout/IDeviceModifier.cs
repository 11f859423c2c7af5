/*
 * Tells whether a layout modifier applies to the device in use.
 */
namespace Kestrova.Application.Views;

public interface IDeviceModifier
{
    bool IsDeviceType { get; }
}
