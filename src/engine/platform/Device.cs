namespace Pellmoor.Engine.Platform;

/// <summary>Facts about the machine and the application, and the way out to its browser.</summary>
public static class Device
{
    public const string ApplicationId = "com.halvory.pellmoor";

    const string IdKey = "Pellmoor.deviceId";

    public static string ApplicationVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);
    public static int MemoryMegabytes => Runtime.Host.MemoryMegabytes;
    public static string Region => Runtime.Host.Region;
    public static string Language => Runtime.Host.Language;
    public static string TimeZoneName => Runtime.Host.Clock.LocalTimeZone.StandardName;

    /// <summary>Random, made once and stored: it says nothing about the hardware.</summary>
    public static string UniqueId
    {
        get
        {
            if (Preferences.GetString(IdKey).Length == 0) Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(IdKey);
        }
    }

    public static void OpenLink(string address)
    {
        if (address.Length > 0) Runtime.Host.OpenLink(address);
    }
}
