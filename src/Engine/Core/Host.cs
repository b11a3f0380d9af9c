using Brennix.Engine.Components;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;

namespace Brennix.Engine.Core;

/// <summary>
/// The frame, the same with or without a window: pointer events, ticks, late ticks. At most one button edge is
/// delivered per frame, at its own position, so a quick click is never lost; the rest wait for later frames.
/// </summary>
public static class Host
{
    static readonly Queue<InputEvent> pending = new();

    public static void Send(InputEvent e) => pending.Enqueue(e);
    public static int Pending => pending.Count;

    public static void Reset()
    {
        pending.Clear();
        Pointer.Reset();
        Taps.Reset();
        Fades.Clear();
        Simulation.Reset();
    }

    public static void Frame(float seconds)
    {
        Clock.Step(seconds);
        Pointer.BeginFrame();
        Deliver();
        SceneLoader.Poll();
        Simulation.Advance(Clock.Delta);
        Fades.Tick();
        World.Current.Tick();
    }

    static void Deliver()
    {
        bool edge = false;
        var before = Pointer.Position;
        while (pending.Count > 0)
        {
            var e = pending.Peek();
            bool isEdge = e.Kind is InputKind.Down or InputKind.Up;
            if (isEdge && edge) break;
            pending.Dequeue();
            switch (e.Kind)
            {
                case InputKind.Move:
                    Pointer.Position = e.Position;
                    Taps.Hover(e.Position);
                    break;
                case InputKind.Down:
                    edge = true;
                    Pointer.Position = e.Position;
                    Pointer.Held = Pointer.WentDown = true;
                    before = e.Position;
                    Taps.Down(e.Position);
                    break;
                case InputKind.Up:
                    edge = true;
                    Pointer.Position = e.Position;
                    Pointer.Held = false;
                    Pointer.WentUp = true;
                    Taps.Up(e.Position);
                    break;
                case InputKind.KeyDown: Pointer.Key(e.Key, true); break;
                case InputKind.KeyUp: Pointer.Key(e.Key, false); break;
            }
        }
        Pointer.Delta = Pointer.Position - before;
    }
}
