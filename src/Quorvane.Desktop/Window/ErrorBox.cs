using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>The system's message box, for a player who started the game with no terminal to read.</summary>
static unsafe class ErrorBox
{
    /// <summary>Waits for the player to close it. Where SDL finds no display, nothing shows and this returns at once.</summary>
    public static void Show(string text) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, text, null);
}
