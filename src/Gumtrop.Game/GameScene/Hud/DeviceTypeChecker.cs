namespace Gumtrop.GameScene;

/// <summary>Whether the level's interface is laid out for a phone or a tablet.</summary>
public static class DeviceTypeChecker
{
    public static float DeviceDiagonalSizeInInches() => Utilities.DeviceDiagonalSizeInInches();

    public static DeviceType GetDeviceType() => Utilities.GetDeviceType();

    public static bool IsTabletDevice() => GetDeviceType() == DeviceType.Tablet;
}
