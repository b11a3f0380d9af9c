using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;

// The engine's services are static: tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Brennix.Engine.Tests;

/// <summary>A new world with one loaded scene and a camera at the origin looking along +Z.</summary>
public abstract class Fresh
{
    protected readonly Scene Scene;
    protected readonly Camera Camera;
    protected static readonly Vector2 Size = new(1280, 720);

    protected Fresh()
    {
        World.Reset();
        Host.Reset();
        Clock.Reset(1);
        Screen.Size = Size;
        Scene = World.Current.Load(new Scene("Test", 0), _ => { });
        var eye = Scene.Root("Camera");
        Camera = eye.Add(new Camera { FieldOfView = 60 });
        Camera.Main = Camera;
    }

    protected void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++) Host.Frame(1 / 60f);
    }

    protected void Tap(Vector2 at, Vector2? releaseAt = null)
    {
        Host.Send(new InputEvent(InputKind.Down, at));
        Host.Send(new InputEvent(InputKind.Up, releaseAt ?? at));
        Frame(2);
    }
}
