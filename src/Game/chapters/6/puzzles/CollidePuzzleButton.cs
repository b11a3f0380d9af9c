using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>A button on the peg board clinks whenever it strikes a peg, a pin, the frame or the other button.</summary>
public sealed class CollidePuzzleButton : Component
{
    Rigidbody? body;

    protected override void Start()
    {
        body = GameObject.Get<Rigidbody>();
        if (body != null) body.Collided += Clink;
    }

    static void Clink(Rigidbody? other) => Utils.PlayEffect("Sounds/Coin Hit");
}
