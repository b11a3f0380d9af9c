using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// The peg board's solid parts for the physics: the board stands upright facing west, so its plane runs along the
/// world's Z and Y. The board is hung under a plane of that turn, keeping its pose, and the walls, the sloping
/// floor, the tray, the funnel and the fixed pegs are laid out in it as fixed bodies; the two buttons are discs and
/// the placed pins round posts. The numbers are the board's as drawn, in world units.
/// </summary>
static class PegBoardBodies
{
    public const float ButtonRadius = 1.8f, PegRadius = .29f;
    /// <summary>
    /// How the buttons bounce and grip, and the stuck button's weight against the loose one's: set so that a drop
    /// with no pins only rolls the loose button into the tray, while a pin beside the stuck button's cradle squeezes
    /// the falling one against it and pops it out.
    /// </summary>
    public const float Bounce = .5f, Grip = .4f, LooseWeight = 1, MissingWeight = .5f, WallGrip = .3f;
    /// <summary>The board's inner edges in the world: left (the tray's side) and right in Z, the top and the floors in Y.</summary>
    const float Left = -783.5f, Right = -813.5f, Top = 582, FloorRight = 548.2f, FloorLeft = 545.4f, TrayFloor = 543.8f, TrayEdge = -789.4f;
    const float Thick = 2;

    /// <summary>The sloping floor's top and the tray beyond it, in the world's Z and Y.</summary>
    public readonly record struct Floor(float RightZ, float RightY, float EdgeZ, float EdgeY)
    {
        public bool InTray(float z) => z > EdgeZ;
        public float HeightAt(float z) => RightY + (EdgeY - RightY) * (z - RightZ) / (EdgeZ - RightZ);
    }

    public static readonly (int X, int Y)[] Pegs = [(8, 8), (10, 8), (8, 14), (9, 15), (11, 15)];

    /// <summary>Hangs the board under its physics plane and gives its parts bodies; the plane's X runs toward the world's -Z.</summary>
    public static void Build(GameObject board)
    {
        var plane = board.Parent != null ? new GameObject("Gravity Game Physics", board.Parent) : board.Scene!.Root("Gravity Game Physics");
        plane.Position = board.Position;
        plane.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        plane.Add(new PhysicsPlane());
        board.SetParent(plane, keepWorldPose: true);
        float depth = board.TransformPoint(new Vector3(ClickGravityGame.PinPlane, 0, 0)).X;

        Vector3 At(float z, float y) => new(depth, y, z);
        void Wall(string name, float z, float y, float width, float height, float slope = 0)
        {
            var o = new GameObject("Gravity Game " + name, plane);
            o.Position = At(z, y);
            o.Rotation = plane.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, slope);
            o.Add(new Rigidbody { IsKinematic = true, Size = new Vector2(width, height), Friction = WallGrip });
        }

        float h = Top - TrayFloor + 2 * Thick;
        Wall("Left Wall", Left + Thick / 2, (Top + TrayFloor) / 2, Thick, h);
        Wall("Right Wall", Right - Thick / 2, (Top + TrayFloor) / 2, Thick, h);
        Wall("Top", (Left + Right) / 2, Top + Thick / 2, Left - Right, Thick);
        // The floor falls toward the tray, to the left as seen, which is the plane's -X.
        float run = TrayEdge - Right, drop = FloorRight - FloorLeft, slope = MathF.Atan2(drop, run);
        float length = MathF.Sqrt(run * run + drop * drop);
        var mid = new Vector2((TrayEdge + Right) / 2, (FloorRight + FloorLeft) / 2);
        var down = new Vector2(-MathF.Sin(slope), -MathF.Cos(slope)) * Thick / 2;
        Wall("Floor", mid.X + down.X, mid.Y + down.Y, length, Thick, slope: slope);
        Wall("Tray Floor", (TrayEdge + Left) / 2, TrayFloor - Thick / 2, Left - TrayEdge, Thick);
        // The funnel under the entry slot.
        Wall("Funnel Left", -800, Top - 1.5f, .8f, 3);
        Wall("Funnel Right", -804.4f, Top - 1.5f, .8f, 3);
        foreach (var (x, y) in Pegs)
        {
            var c = ClickGravityGame.CellCentre(x, y);
            var peg = new GameObject($"Gravity Game Peg {x} {y}", plane) { Position = At(c.X, c.Y) };
            peg.Add(new Rigidbody { IsKinematic = true, Radius = PegRadius });
        }
        foreach (var name in new[] { "Game Pin1", "Game Pin2" })
            if (Find(board, name) is { } pin) pin.Add(new Rigidbody { IsKinematic = true, Radius = PegRadius });
        var nudge = new PegBoardNudge(new Floor(Right, FloorRight, TrayEdge, FloorLeft));
        plane.Get<PhysicsPlane>()!.Stepped += nudge.Step;
        foreach (var name in new[] { "Used Loose Puzzle Button", "Used Missing Puzzle Button" })
            if (Find(board, name) is { } button)
            {
                bool missing = name.Contains("Missing");
                var body = button.Add(new Rigidbody { Radius = ButtonRadius, Restitution = Bounce, Friction = Grip, Density = missing ? MissingWeight : LooseWeight });
                nudge.Watch(body, cradle: missing ? button.Position : null);
            }
    }

    static GameObject? Find(GameObject root, string name) => root.Subtree().FirstOrDefault(o => o.Name == name);
}
