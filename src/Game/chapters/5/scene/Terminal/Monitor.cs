using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>
/// The terminal's monitor: a beige tube set on a swivel foot, its flat glass facing the room (+x). What it shows is drawn
/// off stage: the 16 rows of 40 character cells stand far outside the office, in "Monitor"'s frame (which is the
/// world's), and "Monitor Camera" films them into the picture the glass shows.
/// </summary>
static class Monitor
{
    /// <summary>The glass: its plane, its left and right edges (z) and its top and bottom (y), in the world.</summary>
    public const float GlassX = -186, GlassLeft = -151.554f, GlassRight = -113.952f, GlassTop = 66.222f, GlassBottom = 41.671f;
    /// <summary>A character cell's size, and where the first cell's centre stands in "Monitor"'s frame.</summary>
    public const float CellWidth = 2.1666667f, CellHeight = 3.5866666f, CellX = 490.7f, FirstRow = 96, FirstColumn = 450;
    /// <summary>The middle of the cells' block, which the monitor camera looks at, and its size.</summary>
    public static readonly Vector3 CellsCentre = new(CellX, 69.1f, 407.75f);
    public const float CellsWidth = 86.67f, CellsHeight = 57.39f;
    /// <summary>The picture the monitor camera draws into, the glass's shape.</summary>
    public static readonly RenderTexture Picture = new(1024, 669);

    public static Vector3 GlassCentre => new(GlassX, (GlassTop + GlassBottom) / 2, (GlassLeft + GlassRight) / 2);

    public static void Build(Stage s, GameObject group)
    {
        var p = s.P;
        var monitor = s.Group("Monitor", group, default);
        s.Group("Characters", monitor, default);
        Body(s, monitor);
        Glass(s, monitor);
        Cells(s, group, monitor);
    }

    /// <summary>The housing: a bezel round the glass, a deep tapering back with cooling slots, a swivel foot, a power lamp.</summary>
    static void Body(Stage s, GameObject monitor)
    {
        var p = s.P;
        var c = GlassCentre;
        s.Prop("Monitor Body", monitor, c, new(0, -90, 0), k =>
        {
            // In this frame the glass faces -z, x runs to the viewer's right and y up.
            k.Cell = 6;
            float w = GlassRight - GlassLeft, h = GlassTop - GlassBottom;
            const float rim = 6.5f;
            var bezel = new Vector4(-w / 2 - .2f, -h / 2 - .2f, w / 2 + .2f, h / 2 + .2f);
            k.At(new(0, 0, -2.2f), () => k.Wall(p.Beige, new(-w / 2 - rim, -h / 2 - rim - 2), new(w / 2 + rim, h / 2 + rim), 5, Faces.None, [bezel]));
            // A dark recess round the glass, as the tube's face sits back in the bezel.
            k.Box(p.BeigeDark, new Vector3(0, h / 2 + 1.1f, .4f), new Vector3(w + 2.4f, 2, 3), .3f);
            k.Box(p.BeigeDark, new Vector3(0, -h / 2 - 1.1f, .4f), new Vector3(w + 2.4f, 2, 3), .3f);
            k.Box(p.BeigeDark, new Vector3(w / 2 + 1.1f, 0, .4f), new Vector3(2, h, 3), .3f);
            k.Box(p.BeigeDark, new Vector3(-w / 2 - 1.1f, 0, .4f), new Vector3(2, h, 3), .3f);
            // The back: a shell tapering to the neck.
            k.At(new(0, 0, 16.8f), () => k.Extrude(p.Beige, Kit.Rectangle(0, -1, w + rim * 2 - 1, h + rim * 2 - 1), 14, 1.5f));
            k.Box(p.Beige, new Vector3(0, -1, 24), new Vector3(w - 2, h - 2, 20), 3);
            k.Box(p.BeigeDark, new Vector3(0, -2, 37), new Vector3(w * .45f, h * .45f, 8), 2);
            for (int i = 0; i < 7; i++)
                k.Box(p.BeigeDark, new Vector3(-9 + i * 3, h / 2 + .1f - 1, 22), new Vector3(1.2f, .4f, 12), .1f);
            // The chin: a badge plate, the power switch and its lamp.
            k.Box(p.BeigeDark, new Vector3(-w / 2 + 4, -h / 2 - rim + 1.4f, -2.4f), new Vector3(8, 1.6f, .3f), .2f);
            k.Box(p.Ink, new Vector3(w / 2 + 1, -h / 2 - rim + 1.6f, -2.5f), new Vector3(3, 2, .6f), .4f);
            k.Box(Palette.Glow(new(.3f, 2.4f, .6f)) with { Color = Rgb(0x1A4A1A) }, new Vector3(w / 2 - 3.5f, -h / 2 - rim + 1.6f, -2.5f), new Vector3(.9f, .9f, .5f), .3f);
            // The swivel foot on the desk.
            float foot = -h / 2 - rim - 2;
            k.Box(p.BeigeDark, new Vector3(0, foot - 1.5f, 16), new Vector3(22, 3, 22), 1);
            k.Box(p.Beige, new Vector3(0, (foot + Desk.Top - c.Y) / 2 - 1.5f, 16), new Vector3(30, MathF.Abs(foot - 3 - (Desk.Top - c.Y)), 28), 1.2f);
            k.Cable(p.Cable, new Vector3(8, -6, 40), new Vector3(14, Desk.Top - c.Y + .5f, 55), 4, .6f);
        });
    }

    /// <summary>
    /// The glass: the camera's picture, bright as phosphor, behind a sheet of clear tube glass that catches the room.
    /// Its collider is the flat box the rules measure touches on.
    /// </summary>
    static void Glass(Stage s, GameObject monitor)
    {
        var p = s.P;
        float w = GlassRight - GlassLeft, h = GlassTop - GlassBottom;
        var picture = new Material(new Surface(64, 48, (u, v) => new(new Vector3(.01f, .03f, .015f), 0, .1f)))
        { Emission = new(1.25f), Feed = Picture, Grime = 0, EdgeWear = 0, CastsShadow = false, Roughness = .1f };
        var glass = s.Prop("Monitor Glass", monitor, GlassCentre, new(0, -90, 0), k =>
        {
            k.Cell = 40;
            k.Sheet(picture, w, h);
            k.At(new(0, 0, -.25f), () => k.Sheet(p.Glass with { Alpha = .1f, Roughness = .04f }, w + .4f, h + .4f));
        }, collide: false);
        s.Volume(glass, new Vector3(0, 0, -.3f), new Vector3(w, h, .4f));
    }

    /// <summary>
    /// Off stage: a black wall behind the cells, the template cell "Character" that the terminal copies 640 times, the
    /// blinking "Cursor", and "Monitor Camera" looking along +x at the middle of the block.
    /// </summary>
    static void Cells(Stage s, GameObject group, GameObject monitor)
    {
        var p = s.P;
        var phosphor = new Material(Glyphs.Atlas(new(1), new(0)))
        { Color = new(.02f), Emission = new(.5f, 1.9f, .75f), Grime = 0, EdgeWear = 0, CastsShadow = false, Roughness = 1 };
        var window = Glyphs.Window(' ') with { };
        // The cell faces +z in its own frame, so that turned by (0, -90, 0) it faces the camera at lower x.
        s.Prop("Character", group, new(CellX, -300, 0), k =>
            k.At(default, () => k.Sheet(phosphor, CellWidth, CellHeight, window: new(0, 0, .0625f, .0625f)), yaw: 180), collide: false);
        _ = window;
        s.Prop("Cursor", monitor, new(CellX, FirstRow, FirstColumn), k =>
            k.At(new(-.05f, -CellHeight * .38f, 0), () => k.Sheet(Palette.Glow(new(.5f, 1.9f, .75f)) with { Color = new(.02f) }, CellWidth * .9f, CellHeight * .16f), yaw: 90), collide: false);
        s.Prop("Monitor Backdrop", monitor, CellsCentre + new Vector3(6, 0, 0), k =>
            k.At(default, () => k.Sheet(p.Black, CellsWidth + 40, CellsHeight + 40), yaw: 90), collide: false);
        float distance = 50.7f;
        // A picture on a screen is drawn with its camera's own vertical field of view. The glass shows the whole picture,
        // and the text takes the part of it the touch rules count on, so the camera takes in that much more than the cells.
        float covered = CellsHeight * (GlassTop - GlassBottom) / -ClickOldComputer.TextHeight;
        float fov = 2 * MathF.Atan(covered / 2 / distance) * 180 / MathF.PI;
        var view = new GameObject("Monitor Camera", monitor) { LocalPosition = CellsCentre - new Vector3(distance, 0, 0) };
        view.LookAt(CellsCentre);
        view.Add(new Camera { FieldOfView = fov, Near = 1, Target = Picture });
    }
}
