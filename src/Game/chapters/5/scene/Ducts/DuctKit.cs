using System.Numerics;
using Brennix.Art.Modelling;

namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>How the ducts are made: galvanised sheet folded into square runs, a standing seam every stride, and bolted flanges where runs meet.</summary>
static class DuctKit
{
    /// <summary>The gap between standing seams.</summary>
    public const float Stride = 30;
    const float Sheet = 1.2f;

    /// <summary>
    /// A square run along +z from 0 to <paramref name="length"/>, <paramref name="width"/> wide and <paramref name="height"/>
    /// high inside, its floor at y 0; <paramref name="open"/> leaves the far end open, else a blanking plate shuts it.
    /// </summary>
    public static void Run(Kit k, Palette p, float width, float height, float length, bool open = true)
    {
        k.Cell = 20;
        float hw = width / 2, hl = length / 2;
        k.Box(p.Duct, new Vector3(0, -Sheet / 2, hl), new Vector3(width + Sheet * 2, Sheet, length), .2f);
        k.Box(p.Duct, new Vector3(0, height + Sheet / 2, hl), new Vector3(width + Sheet * 2, Sheet, length), .2f);
        k.Box(p.Duct, new Vector3(-hw - Sheet / 2, height / 2, hl), new Vector3(Sheet, height, length), .2f);
        k.Box(p.Duct, new Vector3(hw + Sheet / 2, height / 2, hl), new Vector3(Sheet, height, length), .2f);
        // The seams: a ring of folded rib inside every stride, so the run reads as ribbed from any angle.
        for (float z = Stride / 2; z < length; z += Stride)
        {
            k.Box(p.DuctSeam, new Vector3(0, .5f, z), new Vector3(width, 1, 1.6f), .3f);
            k.Box(p.DuctSeam, new Vector3(0, height - .5f, z), new Vector3(width, 1, 1.6f), .3f);
            k.Box(p.DuctSeam, new Vector3(-hw + .5f, height / 2, z), new Vector3(1, height, 1.6f), .3f);
            k.Box(p.DuctSeam, new Vector3(hw - .5f, height / 2, z), new Vector3(1, height, 1.6f), .3f);
        }
        // Grit along the floor, darkest in the corners.
        k.Box(p.DuctDark, new Vector3(-hw + 3, .1f, hl), new Vector3(6, .3f, length), .1f);
        k.Box(p.DuctDark, new Vector3(hw - 3, .1f, hl), new Vector3(6, .3f, length), .1f);
        if (!open) k.Box(p.DuctDark, new Vector3(0, height / 2, length - Sheet / 2), new Vector3(width, height, Sheet), .2f);
    }

    /// <summary>A bolted flange round a duct's mouth in the plane z 0: a square frame with a bolt every ten.</summary>
    public static void Flange(Kit k, Palette p, float width, float height, float lip = 5)
    {
        float hw = width / 2 + lip / 2;
        k.Box(p.DuctSeam, new Vector3(0, -lip / 2, 0), new Vector3(width + lip * 2, lip, 2.4f), .5f);
        k.Box(p.DuctSeam, new Vector3(0, height + lip / 2, 0), new Vector3(width + lip * 2, lip, 2.4f), .5f);
        k.Box(p.DuctSeam, new Vector3(-hw, height / 2, 0), new Vector3(lip, height, 2.4f), .5f);
        k.Box(p.DuctSeam, new Vector3(hw, height / 2, 0), new Vector3(lip, height, 2.4f), .5f);
        for (float x = -width / 2; x <= width / 2 + .1f; x += 10)
        {
            k.Screw(p.Steel, new Vector3(x, -lip / 2, -1.3f), .6f);
            k.Screw(p.Steel, new Vector3(x, height + lip / 2, -1.3f), .6f);
        }
        for (float y = 0; y <= height + .1f; y += 10)
        {
            k.Screw(p.Steel, new Vector3(-hw, y, -1.3f), .6f);
            k.Screw(p.Steel, new Vector3(hw, y, -1.3f), .6f);
        }
    }
}
