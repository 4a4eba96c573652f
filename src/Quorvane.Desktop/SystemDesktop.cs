using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>The real desktop's notifications, browser and mail program.</summary>
sealed partial class SystemDesktop : IDesktop
{
    public bool Notify(string title, string message)
    {
        var notification = SDL_CreateProperties();
        try
        {
            SDL_SetStringProperty(notification, "SDL.notification.title", title);
            SDL_SetStringProperty(notification, "SDL.notification.message", message);
            return SDL_ShowNotificationWithProperties((uint)notification) != 0;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
        finally
        {
            SDL_DestroyProperties(notification);
        }
    }

    public bool Open(Uri address) => address.Scheme is "https" or "mailto" && SDL_OpenURL(address.AbsoluteUri);

    /// <summary>The native library has it, but the binding does not wrap it. Gives the notification's id, or 0.</summary>
    [LibraryImport("SDL3")]
    private static partial uint SDL_ShowNotificationWithProperties(uint properties);
}
