namespace Pellmoor.Engine.Platform;

/// <summary>The calendar clock, as the host tells it.</summary>
public static class Clock
{
    public static DateTime UtcNow => Runtime.Host.Clock.GetUtcNow().UtcDateTime;
    public static DateTime Now => UtcNow.ToLocalTime();
}
