using System.Text.Json;

namespace Pellmoor.App;

/// <summary>The build's settings.json.</summary>
public sealed class Settings : ServiceSettings
{
    /// <summary>What to type on the code pad to reach the developer panel.</summary>
    public string developerCode = "7352";

    /// <summary>Without the file, the defaults hold.</summary>
    /// <exception cref="StartupException">The file is there but cannot be used.</exception>
    public static Settings Read(string path)
    {
        try
        {
            return File.Exists(path) ? Json.Read<Settings>(File.ReadAllText(path)) : new();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path} cannot be read: {error.Message}");
        }
    }
}

/// <summary>A reason why the game cannot start, worded for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
