namespace Pellmoor.Desktop;

/// <summary>What a real machine offers the loop.</summary>
static unsafe class DesktopHost
{
    /// <param name="folderLock">The lock on the data folder: saves go there only while it is held, but the folder is read all the same.</param>
    public static Host Create(FolderLock folderLock, Mixer? mixer)
    {
        var host = folderLock.Apply(new Host
        {
            Seed = Environment.TickCount,
            Clock = TimeProvider.System,
            Mixer = mixer,
            OpenLink = OpenLink,
            KeyLabel = KeyLabel,
            MemoryMegabytes = SDL_GetSystemRAM(),
        });
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (count > 0)
            host = host with
            {
                Language = PtrToStringUTF8(locales[0]->language) ?? host.Language,
                Region = PtrToStringUTF8(locales[0]->country) ?? host.Region,
            };
        SDL_free(locales);
        return host;
    }

    static void OpenLink(string address)
    {
        if (!SDL_OpenURL(address)) Log.Warning($"A link could not be opened: {SDL_GetError()}");
    }

    static string? KeyLabel(Key key) =>
        SDL_GetKeyName(SDL_GetKeyFromScancode((SDL_Scancode)key, SDL_Keymod.SDL_KMOD_NONE, false)) is { Length: 1 } letter ? letter : null;
}
