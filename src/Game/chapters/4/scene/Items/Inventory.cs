using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The inventory's turntable, the stage's shared drum with its own two lamps. Each item's inspection model
/// ("Inventory " + its name) stands at the orbit centre; the duck carries the cabinet 2 key under a sticker on its
/// back, which the player peels off here.
/// </summary>
static class Inventory
{
    public const string Room = "Inventory";

    public static void Build(Stage s)
    {
        var p = s.P;
        var studio = s.Turntable("Inventory", Room, Brennix.Art.Surfaces.Fabrics.Cloth(0x1A1C20), new(1, .92f, .82f));

        (string Name, Action<Kit> Build, Vector3 Turn)[] items =
        [
            ("Energy Cube", k => Items.EnergyCube(k, p), new(20, 30, 0)),
            ("Wind Handle", k => Parts.Wheel(k, p), new(-20, 20, 0)),
            ("MatchBox", k => Items.MatchBox(k, p), new(-50, 0, 0)),
            ("Cabinet1 Key", k => Items.Key(k, p, 1), new(0, 0, 20)),
            ("Cabinet3 Key", k => Items.Key(k, p, 3), new(0, 0, 20)),
            ("Crowbar", k => Items.Crowbar(k, p), new(0, 0, 60)),
        ];
        foreach (var (name, build, turn) in items) s.InventoryModel(studio, name, build, turn);
        Duck(s, studio);
    }

    /// <summary>Where the bar's pictures of the items are taken from: in front of each, a little above and to the left.</summary>
    static readonly Vector3 PictureSide = Vector3.Normalize(new(-.35f, .45f, -1));

    /// <summary>
    /// The peeled key lies flat as it lay on the duck's back, face up to its close-up; seen so, the bar's picture
    /// would show only its edge, a thin blade. It is tipped about its middle halfway toward the picture's eye, so it
    /// reads as a key in the bar and still lies face up in its close-up.
    /// </summary>
    static void TipTowardThePicture(GameObject key, Vector3 up)
    {
        var (lo, hi) = key.Mesh!.Bounds();
        var middle = key.TransformPoint((lo + hi) / 2);
        var face = Vector3.Normalize(Vector3.TransformNormal(-Vector3.UnitZ, key.WorldMatrix));
        if (Vector3.Dot(face, up) < 0) face = -face;
        var toward = Vector3.Normalize(up + PictureSide);
        var axis = Vector3.Cross(face, toward);
        if (axis.Length() < 1e-4f) return;
        key.RotateAround(middle, axis, float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(face, toward), -1, 1))));
    }

    /// <summary>The duck on the turntable: its body, and on its back the sticker with the cabinet 2 key under it, each an object of its own.</summary>
    static void Duck(Stage s, GameObject studio)
    {
        var p = s.P;
        var turntable = s.Group("Inventory Inflated Duck", studio, default, new(-20, 150, 0));
        var model = s.Prop("Inflated Duck Model", turntable, default, k => Items.DuckBody(k, p), collide: false);
        var bounds = model.Mesh!.Bounds();
        // On the ring's back, behind the neck: the key lies flat under a square of tape.
        var key = s.Prop("Cabinet2 Key", model, new(0, 7.4f, -9), new(90, 0, 0), k => Items.Key(k, p, 2));
        // Under the tape, the key takes a tap anywhere on the sticker.
        s.Volume(key, new(-1, -.5f, 0), new(15, 8, 2));
        s.Prop("Cabinet2 Key Sticker", model, new(0, 7.6f, -9), k => Items.KeySticker(k, p), collide: false);
        // The key once peeled off has a model of its own, for its button in the bar and for a look at it: it lies
        // where it lay on the duck's back (tipped a little for the bar), so the close-up made for the sticker sees it
        // alone on the turntable.
        var keyTurntable = s.Group("Inventory Cabinet2 Key", studio, default, turntable.LocalEulerAngles);
        var keyPlace = s.Group("Cabinet2 Key Place", keyTurntable, default);
        var own = s.Prop("Cabinet2 Key Model", keyPlace, key.LocalPosition, key.LocalEulerAngles, k => Items.Key(k, p, 2), collide: false);
        foreach (var batch in own.Mesh!.Batches) batch.Material = batch.Material with { CastsShadow = false };
        Stage.FitOnTurntable(turntable, model, bounds);
        turntable.Add(new Brennix.Engine.Ui.Portrait());
        (keyTurntable.LocalScale, keyPlace.LocalPosition) = (turntable.LocalScale, model.LocalPosition);
        var up = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, model.WorldMatrix));
        TipTowardThePicture(own, up);
        keyTurntable.Add(new Brennix.Engine.Ui.Portrait());
        // Over the sticker, looking down its face at the key as the duck stands on the turntable: from far enough out,
        // with a long lens, that the camera stays clear of every other item's model at the turntable's middle.
        // Far enough back that the duck's tail and ring frame the sticker, so the worn patch left under it reads as
        // part of a duck once the key is gone.
        s.View("Camera Inventory Cabinet2 Key", null, key.Position + up * 24 + new Vector3(0, 0, -8), key.Position, 24);
    }
}
