using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Menus;

/// <summary>Carries the push registration in the persistent scene: it starts with the scene and is ticked with it.</summary>
public sealed class PushHost : Component
{
    public Func<PushController> Make = PushController.ForDesktop;
    public PushController? Push { get; private set; }

    protected override void Start()
    {
        Push = Make();
        Push.Start();
    }

    protected override void Update() => Push?.Tick();
}
