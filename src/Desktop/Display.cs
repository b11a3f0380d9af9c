using System.Diagnostics;
using Brennix.Desktop.Overlay;
using Brennix.Desktop.Platform;
using Brennix.Desktop.Rendering;
using Brennix.Engine.Components;
using Brennix.Engine.Core;

namespace Brennix.Desktop;

/// <summary>
/// The window with its renderer and canvas overlay: what the game loop and the playtest tool drive.
/// <see cref="Draw"/> draws a frame into the back buffer, <see cref="Save"/> writes it out, <see cref="Present"/> shows it.
/// </summary>
public sealed class Display : IDisposable
{
    public readonly Window Window;
    public readonly Renderer Renderer;
    public readonly OverlayPainter Overlay = new();
    readonly Stopwatch frameClock = Stopwatch.StartNew();
    float lastFrame;

    /// <summary>Opens the window. Throws <see cref="WindowUnavailable"/> when there is no display or no OpenGL 3.3.</summary>
    public Display(int width = 1280, int height = 720, bool hidden = false)
    {
        Memory.Arrange();
        Warmup.Begin();
        Window = new Window(width, height, hidden);
        try { Renderer = new Renderer(); }
        catch (Exception e) when (e is not WindowUnavailable)
        {
            Window.Dispose();
            throw new WindowUnavailable("no usable OpenGL 3.3: " + e.Message);
        }
        SceneLoader.Prepare = Preparation.Run;
        SceneLoader.Joined += Joined;
        SceneLoader.Left += Left;
        ScreenShot.Writer = path => pending.Add(path);
    }

    readonly List<string> pending = [];

    /// <summary>How long a frame spends taking a load's painted maps onto the card while the progress shows.</summary>
    const double TakingMs = 12;

    void Joined(Engine.SceneGraph.Scene scene)
    {
        using (LoadStages.Time("upload")) Renderer.Upload(scene);
        using (LoadStages.Time("portraits")) Renderer.DrawPortraits(scene);
        // Not yet: the game lets go of the chapter that was here only as it takes up this one, after this handler.
        handBack = true;
    }

    bool handBack;

    void Left(Engine.SceneGraph.Scene scene)
    {
        Renderer.Sweep();
        Memory.GiveBack();
    }

    /// <summary>One whole frame: the player's input, the game's frame of <paramref name="seconds"/>, drawing and showing.</summary>
    public void Step(float seconds)
    {
        Window.Pump();
        Host.Frame(seconds);
        if (Window.Minimised)
        {
            // Not drawing, but a load under way still hands its painted maps over (Draw takes them otherwise).
            Renderer.TakePainted(TakingMs);
            return;
        }
        Draw();
        Present();
    }

    /// <summary>Draws the main camera's picture and the canvases into the back buffer.</summary>
    public void Draw() => Draw(Camera.Main);

    public void Draw(Camera? camera)
    {
        if (handBack)
        {
            handBack = false;
            using (LoadStages.Time("give back"))
            {
                Engine.Graphics.PaintSources.LetGo();
                Memory.GiveBack();
            }
        }
        // The frame's cost runs from here to the end of Present, leaving out the wait for the frame cap.
        frameClock.Restart();
        Renderer.TakePainted(TakingMs);
        int w = Window.Width, h = Window.Height;
        uint overlay = Overlay.Paint(w, h);
        // Behind an opaque fader the 3D picture is not drawn at all.
        if (!Overlay.Covers) Renderer.Draw(camera, w, h, lastFrame);
        if (!Overlay.Empty) Renderer.DrawOverlay(overlay, w, h, Overlay.Painted);
        foreach (var path in pending) Save(path);
        pending.Clear();
    }

    /// <summary>Draws until a still picture has settled, so a saved shot is at its best.</summary>
    public void Settle(Camera? camera = null)
    {
        for (int i = 0; i <= Renderer.FramesToSettle + 1; i++) { Draw(camera ?? Camera.Main); Present(); }
        Draw(camera ?? Camera.Main);
    }

    /// <summary>Writes the frame drawn since the last <see cref="Present"/> as a PNG file.</summary>
    public void Save(string path) => Window.Save(path);

    public void Present()
    {
        Window.Swap();
        lastFrame = (float)frameClock.Elapsed.TotalSeconds;
    }

    public void Dispose()
    {
        SceneLoader.Joined -= Joined;
        SceneLoader.Left -= Left;
        if (SceneLoader.Prepare == Preparation.Run) SceneLoader.Prepare = null;
        ScreenShot.Writer = null;
        Overlay.Dispose();
        Renderer.Dispose();
        Window.Dispose();
    }
}
