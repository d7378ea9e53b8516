/*
 * Turns the window library's polled state into reports on an InputState: pointer, wheel, typed
 * text, then keys. Report reads what the latest poll left, so it belongs after each poll, and it
 * empties the library's character and key queues. ReportKey maps the editing keys and the control
 * shortcuts to strokes.
 */
using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>Passes the window's mouse and keyboard on to a run.</summary>
internal static class WindowInput
{
    private static readonly (KeyboardKey Pressed, Key Meaning)[] EditingKeys =
    [
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Escape, Key.Escape),
    ];

    /// <summary>Reports what the window's latest poll has brought, and a click that it missed as a tap.</summary>
    public static void Report(InputState input, Viewport viewport, QuickClicks? quickClicks)
    {
        // Scales screen units to render pixels: with a screen height of 720 and a render height of
        // 1440, y 100 becomes 200. Max keeps a height of zero from being divided by.
        var mouse = Raylib.GetMousePosition() * Raylib.GetRenderHeight() / Math.Max(Raylib.GetScreenHeight(), 1);
        var point = viewport.ToCanvas(mouse with { Y = Raylib.GetRenderHeight() - mouse.Y });
        var held = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (quickClicks?.MissedClick(Raylib.IsMouseButtonPressed(MouseButton.Left), held, Raylib.IsCursorOnScreen())
            == true)
        {
            // Followed by the report of the button's real state below, this puts a press before
            // the release, at the same point.
            input.ReportPointer(point, held: true);
        }

        input.ReportPointer(point, held);
        input.ReportWheel(Raylib.GetMouseWheelMove());

        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            input.ReportKey(new KeyStroke(Key.Text, char.ConvertFromUtf32(character)));
        }

        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            ReportKey(input, (KeyboardKey)key);
        }

        // Repeats are asked for key by key, so a held Backspace is reported again and again, but a
        // held Ctrl+V pastes once.
        foreach (var (key, _) in EditingKeys)
        {
            if (Raylib.IsKeyPressedRepeat(key))
            {
                ReportKey(input, key);
            }
        }
    }

    private static void ReportKey(InputState input, KeyboardKey key)
    {
        var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        var control = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        var editing = Array.FindIndex(EditingKeys, known => known.Pressed == key);
        // A letter without control gives null, because its text already comes through the
        // character queue.
        KeyStroke? stroke = key switch
        {
            KeyboardKey.A when control => new(Key.SelectAll),
            KeyboardKey.C when control => new(Key.Copy),
            KeyboardKey.X when control => new(Key.Cut),
            KeyboardKey.V when control => new(Key.Text, Raylib.GetClipboardText_() ?? ""),
            _ when editing >= 0 => new(EditingKeys[editing].Meaning, Shift: shift),
            _ => null,
        };
        if (stroke is { } meant)
        {
            input.ReportKey(meant);
        }
    }
}
