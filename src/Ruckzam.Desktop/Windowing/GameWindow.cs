using Ruckzam.Content.Core.Rendering;
using Ruckzam.Desktop.Graphics;
using Ruckzam.Engine.Painting.Atlases;
using SDL;
using static SDL.SDL3;

namespace Ruckzam.Desktop.Windowing;

/// <summary>There is no display, or it can't show the game; the message is meant for the player.</summary>
public sealed class WindowException(string message) : Exception(message);

/// <summary>The game's window. Use it from the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Above this height the pixels are too small for supersampling to show.</summary>
    const int DENSE_HEIGHT = 1400;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly FrameRenderer renderer;

    /// <param name="fixedSize">
    /// In pixels, for a window that is only watched and takes no input. A player's opens amid the part of the display that
    /// the taskbar, dock or menu bar leave free, nine tenths of it high, so that its title bar and bottom edge show.
    /// </param>
    /// <exception cref="WindowException"/>
    public GameWindow(Vector2? fixedSize = null)
    {
        Atlas.WarmUp();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Without a display the library would fall back on a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new WindowException("Ruckzam needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var (place, size) = fixedSize is { } watched ? (null, watched) : Opening();
        var flags = fixedSize is null ? SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY : 0;
        window = SDL_CreateWindow("Ruckzam"u8, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null || (context = SDL_GL_CreateContext(window)) is null)
            throw new WindowException($"Ruckzam needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        if (place is { } corner) SDL_SetWindowPosition(window, (int)corner.X, (int)corner.Y);

        SDL_SetWindowMinimumSize(window, 180, 320);
        AppIcon.Show(window);
        SDL_GL_SetSwapInterval(fixedSize is null ? 1 : 0);
        SDL_StartTextInput(window);
        Gpu.Connect(name => SDL_GL_GetProcAddress(name));
        renderer = new FrameRenderer();
        IsFixed = fixedSize is not null;
        Display.Size = fixedSize ?? new Vector2(Box.Width, Box.Height);
        DrawList.AddFeature(RenderPipeline.Curvature());
    }

    /// <summary>Of the whole process, which has one window at most.</summary>
    public static IReadOnlyDictionary<GpuObject, int> GpuObjectsHeld => Gpu.Held;

    public bool IsCloseRequested { get; set; }

    public bool IsMinimised { get; private set; }

    bool IsFixed { get; }

    Letterbox Box
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Letterbox.Fit(width, height);
        }
    }

    /// <summary>Hands all input since the last call to the engine, in order, and keeps the display's size up to date.</summary>
    public void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT) IsCloseRequested = true;
            if (!IsFixed && InputTranslator.Translate(e, Box, SDL_GetWindowPixelDensity(window)) is { } input)
                InputQueue.Post(input);
        }

        IsMinimised = (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
        if (!IsFixed) Display.Size = new Vector2(Box.Width, Box.Height);
        if (Display.StaysAwake == SDL_ScreenSaverEnabled())
            _ = Display.StaysAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Shows the engine's last frame.</summary>
    public void Draw()
    {
        var box = Box;
        renderer.Draw(new Destination(0, box.X, box.Y, box.Width, box.Height), Gpu.IsSoftware || box.Height > DENSE_HEIGHT ? 1 : 2);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Saves the engine's last frame as a PNG of the display's size, as a graphics card shows it.</summary>
    public void SaveFrame(string path)
    {
        using var target = new RenderTarget((int)Display.Size.X, (int)Display.Size.Y);
        renderer.Draw(target.Area, target.Area.Height > DENSE_HEIGHT ? 1 : 2);
        Screenshot.Save(target.Area, path);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The top left corner, if the display tells its free part, and the size.</summary>
    static (Vector2? Place, Vector2 Size) Opening()
    {
        SDL_Rect free;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free) || free.h <= 0) return (null, new Vector2(540, 960));
        var size = Vector2.Round(new Vector2(free.h * 0.9f * 9 / 16, free.h * 0.9f));
        return (Vector2.Round(new Vector2(free.x, free.y) + (new Vector2(free.w, free.h) - size) / 2), size);
    }
}
