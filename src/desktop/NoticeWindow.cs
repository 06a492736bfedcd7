using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tamberin.Desktop;

/// <summary>
/// A small window that tells the player one thing before any game starts. It is drawn with the game's own fonts, since the
/// system's message box on some desktops cannot draw Chinese or Cyrillic, and closes at its button, at Enter or Escape, or when
/// the window is closed.
/// </summary>
internal static unsafe class NoticeWindow
{
    private static readonly WindowSize Size = new(880, 264);
    private static readonly Color Panel = Color.Hex(0x2b2245);
    private static readonly Color Gold = Color.Hex(0xd8b26e);
    private static readonly Color Ink = Color.Hex(0xf5ead3);
    private static readonly Color Teal = Color.Hex(0x2f7f7c);

    private static int Width => Size.LogicalWidth;

    // In the logical screen, y down: the text above, the button below.
    private static SKRect Button => SKRect.Create(Width / 2 - 300, Screen.Height - 330, 600, 210);

    /// <summary>Shows the message until the player has read it; false where no window can be opened.</summary>
    public static bool TryShow(string message)
    {
        Window window;
        try
        {
            window = new(Size);
        }
        catch (StartException)
        {
            return false;
        }
        using (window)
        {
            using var text = Font.Default.Lay(message, 96, new(Width - 400, Screen.Height - 520));
            using var ok = Font.Default.Lay("OK", 110, new(Button.Width, Button.Height));
            while (!IsRead(window))
            {
                window.Show(Width, canvas => Draw(canvas, text, ok));
                Thread.Sleep(TimeSpan.FromSeconds(Time.Delta));
            }
        }
        return true;
    }

    private static bool IsRead(Window window)
    {
        SDL_Event happened;
        var read = false;
        while (SDL_PollEvent(&happened))
        {
            read |= happened.Type switch
            {
                SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED => true,
                SDL_EventType.SDL_EVENT_KEY_DOWN => happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE,
                SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT =>
                    window.ToLogical(Width, happened.button.x, happened.button.y) is var at && Button.Contains(at.X, Screen.Height - at.Y),
                _ => false,
            };
        }
        return read;
    }

    private static void Draw(SKCanvas canvas, SKTextBlob? text, SKTextBlob? ok)
    {
        const float Line = 12;
        canvas.DrawRect(0, 0, Width, Screen.Height, Painting.Pen(Panel));
        canvas.DrawRoundRect(SKRect.Create(40, 40, Width - 80, Screen.Height - 80), 48, 48, Painting.Pen(Gold, Line));
        if (text != null)
            canvas.DrawText(text, Width / 2, 80 + (Screen.Height - 520) / 2, Painting.Pen(Ink));
        canvas.DrawRoundRect(Button, 105, 105, Painting.Pen(Teal));
        canvas.DrawRoundRect(Button, 105, 105, Painting.Pen(Gold, Line));
        if (ok != null)
            canvas.DrawText(ok, Button.MidX, Button.MidY, Painting.Pen(Ink));
    }
}
