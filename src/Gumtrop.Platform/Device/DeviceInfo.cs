using System.Globalization;

namespace Gumtrop.Platform.Device;

/// <summary>What the game may ask about the device, which presents itself as the phone that the game was designed for.</summary>
public sealed class DeviceInfo
{
    public const string Android = "Android";
    public const string Ios = "iOS";

    private const string IdKey = "device_unique_id";

    public static DeviceInfo Current => Host.State<DeviceInfo>();

    public bool IsNetworkReachable { get; set; } = !Host.Current.Options.IsOffline;

    public CultureInfo Language { get; set; } = CultureInfo.CurrentUICulture;

    public int ScreenWidth { get; set; } = (int)Canvas.Width;

    public int ScreenHeight { get; set; } = (int)Canvas.Height;

    public float Dpi { get; set; } = 420;

    public string Platform { get; set; } = Android;

    public bool IsApple => Platform is Ios or "macOS";

    public string OperatingSystem => "Android OS 14 / API-34";

    public string Model => "Gumtrop Desktop";

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public string AppId => "com.roduroroviv.gumtrop";

    public string AppName => "Gumtrop";

    public string AppVersion { get; set; } = typeof(DeviceInfo).Assembly.GetName().Version!.ToString(3);

    /// <summary>Made up once for each profile, so it says nothing about the machine.</summary>
    public string UniqueId
    {
        get
        {
            if (!Prefs.Has(IdKey))
            {
                Prefs.SetString(IdKey, Guid.NewGuid().ToString("N"));
                Prefs.Flush();
            }

            return Prefs.GetString(IdKey);
        }
    }
}
