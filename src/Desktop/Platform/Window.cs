using System.Numerics;
using Brennix.Desktop.Rendering;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brennix.Desktop.Platform;

/// <summary>Says in one plain line what the machine lacks for a window.</summary>
public sealed class WindowUnavailable(string message) : Exception(message);

/// <summary>
/// The game's window: resizable, sharp on high-density screens, with an OpenGL 3.3 core context.
/// It turns the mouse and keys into the engine's input events, in pixels from the bottom left.
/// </summary>
public sealed unsafe class Window : IDisposable
{
    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    bool held;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool Minimised { get; private set; }
    public bool Closed { get; private set; }

    public Window(int width = 1280, int height = 720, bool hidden = false, string title = "Brennix")
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new WindowUnavailable("no display: " + (SDL_GetError() ?? ""));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        handle = SDL_CreateWindow(title, width, height, flags);
        if (handle == null) Fail("no window: ");
        context = SDL_GL_CreateContext(handle);
        if (context == null) Fail("no OpenGL 3.3: ");
        SDL_GL_MakeCurrent(handle, context);
        SDL_GL_SetSwapInterval(0);
        SDL_SetWindowMinimumSize(handle, 160, 120);
        Measure();
    }

    void Fail(string what)
    {
        string reason = SDL_GetError() ?? "";
        SDL_Quit();
        throw new WindowUnavailable(what + reason);
    }

    void Measure()
    {
        int w, h;
        SDL_GetWindowSizeInPixels(handle, &w, &h);
        (Width, Height) = (Math.Max(w, 1), Math.Max(h, 1));
        Screen.Size = new Vector2(Width, Height);
    }

    /// <summary>Hands everything the player did since the last call to the engine.</summary>
    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED: Closed = true; break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED: Measure(); break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: Minimised = true; break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                    Minimised = false;
                    Measure();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    if (held) Release(Pointer.Position);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Host.Send(new InputEvent(InputKind.Move, Pixel(e.motion.x, e.motion.y)));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                    held = true;
                    SDL_CaptureMouse(true);
                    Host.Send(new InputEvent(InputKind.Down, Pixel(e.button.x, e.button.y)));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                    if (held) Release(Pixel(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                    Host.Send(new InputEvent(InputKind.KeyDown, default, KeyName(e.key.key)));
                    break;
                case SDL_EventType.SDL_EVENT_KEY_UP:
                    Host.Send(new InputEvent(InputKind.KeyUp, default, KeyName(e.key.key)));
                    break;
            }
        }
    }

    void Release(Vector2 at)
    {
        held = false;
        SDL_CaptureMouse(false);
        Host.Send(new InputEvent(InputKind.Up, at));
    }

    /// <summary>SDL gives window points from the top left; the engine wants pixels from the bottom left.</summary>
    Vector2 Pixel(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(handle);
        if (density <= 0) density = 1;
        return new Vector2(x * density, Height - y * density);
    }

    public static string KeyName(SDL_Keycode key) => (SDL_GetKeyName(key) ?? "").ToLowerInvariant();

    public void Swap() => SDL_GL_SwapWindow(handle);

    /// <summary>Writes what has been drawn since the last swap as a PNG file.</summary>
    public void Save(string path)
    {
        using var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Gpu.Gl.PixelStore(GLEnum.PackAlignment, 1);
        for (int y = 0; y < Height; y++) // GL counts rows from the bottom
            Gpu.Gl.ReadPixels(0, Height - 1 - y, (uint)Width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)picture.GetAddress(0, y));
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null) Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        if (context != null) SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }
}
