using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>The chamber's air: a louvred grille high on each wall, clear of the doors and the furniture, streaked below with dust.</summary>
static partial class Hall
{
    static void Vents(Stage s, GameObject hall)
    {
        var p = s.P;
        // Each stands on a wall's inner face, turned to face into the room.
        foreach (var (i, at, yaw) in new[]
        {
            (1, new Vector3(170, 215, North - Thick), 0f),
            (2, new Vector3(-220, 215, South), 180f),
            (3, new Vector3(West, 222, -20), -90f),
            (4, new Vector3(East, 222, -110), 90f),
        })
            s.Prop($"Air Vent {i}", hall, at, new(0, yaw, 0), k =>
            {
                const float w = 60, h = 36;
                Grille(k, p.Galvanised, p.Steel, p.Ink, w, h, deep: 4);
                k.Stain(at + Vector3.Transform(new Vector3(0, -h / 2 - 30, 0), Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180, 0, 0)), new Vector3(w / 2, 30, 8), .35f);
            }, collide: false);
    }

    /// <summary>
    /// A louvred grille on the face it stands against, its front towards -z: a dark back, a frame, louvres that tip down
    /// so the dark shows only between their edges, and a rivet at each corner. Sized by its face; the louvres by its height.
    /// </summary>
    internal static void Grille(Kit k, Material frame, Material rivet, Material back, float w, float h, float deep)
    {
        k.Box(back, new Vector3(0, 0, -.3f), new Vector3(w - 4, h - 4, .6f), .05f);
        foreach (var side in new[] { -1, 1 })
        {
            k.Box(frame, new Vector3(side * (w / 2 - 1.5f), 0, -deep / 2), new Vector3(3, h, deep), .5f);
            k.Box(frame, new Vector3(0, side * (h / 2 - 1.5f), -deep / 2), new Vector3(w, 3, deep), .5f);
        }
        for (float y = -h / 2 + h / 6; y < h / 2 - h / 9; y += h * 7 / 60)
            k.At(new(0, y, -deep / 2), () => k.Box(frame, default, new Vector3(w - 6, h / 10, h / 72), .1f), pitch: 38);
        foreach (var (x, y) in new[] { (-w / 2 + 1.5f, h / 2 - 1.5f), (w / 2 - 1.5f, h / 2 - 1.5f), (-w / 2 + 1.5f, -h / 2 + 1.5f), (w / 2 - 1.5f, -h / 2 + 1.5f) })
            k.At(new(x, y, -deep - .1f), () => k.Lathe(rivet, [.9f, 0, .9f, .4f, .5f, .8f, 0, .9f], 8), pitch: -90);
    }
}
