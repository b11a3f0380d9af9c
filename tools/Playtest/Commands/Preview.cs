using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game;
using Brennix.Playtest.Playing;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Commands;

/// <summary>
/// In the real window: a chapter's scene built on its own, before the chapter can be played, with a picture from
/// each of its viewpoint cameras. For looking at a scene while it is made; "preview 3 DIR", and PREVIEW_ONLY
/// (words, comma-separated) keeps the cameras whose names contain one of them; PREVIEW_MOVE ("path=x,y,z;...", or
/// "path=x,y,z,rx,ry,rz" to turn it too; a bare name finds it anywhere) moves things first, as a sunk sleeve or an open door; PREVIEW_TURN turns each view (PREVIEW_ORBIT, a distance, about a centre that far ahead, as a hub does); PREVIEW_LIT switches named lamps on. PREVIEW_TIME (a number of frames) also turns the camera
/// a little each frame at every viewpoint and prints the median frame, at full resolution, with what it drew.
/// </summary>
static class Preview
{
    static readonly Dictionary<int, Action<Scene, IProgress<float>>> Builders = new()
    {
        [1] = Brennix.Game.Chapters.One.Scenery.Chapter1Scene.Build,
        [2] = Brennix.Game.Chapters.Two.Scenery.Chapter2Scene.Build,
        [3] = Brennix.Game.Chapters.Three.Scenery.Chapter3Scene.Build,
        [4] = Brennix.Game.Chapters.Four.Scenery.Chapter4Scene.Build,
        [5] = Brennix.Game.Chapters.Five.Scenery.Chapter5Scene.Build,
        [6] = Brennix.Game.Chapters.Six.Scenery.Chapter6Scene.Build,
        [7] = Brennix.Game.Chapters.Seven.Scenery.Chapter7Scene.Build,
    };

    public static int Run(Options o)
    {
        int chapter = o.Chapters[0];
        if (!Builders.TryGetValue(chapter, out var build)) return Options.Usage("preview " + chapter);
        var into = o.Folder == "" ? "preview" : o.Folder;
        Directory.CreateDirectory(into);
        var only = (Environment.GetEnvironmentVariable("PREVIEW_ONLY") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        var data = Directory.CreateTempSubdirectory("brennix-preview-").FullName;
        using var session = new Session(data, o.Seed, o.Date, window: true);
        var player = new Player(session, Play.Busy);
        var display = session.Display!;
        player.Settle(90);
        // The menu's backdrop and canvases go; the chapter is built in their place.
        foreach (var scene in World.Current.Scenes.Where(s => s.BuildIndex > 0).ToList()) SceneLoader.Unload(scene, () => { });
        foreach (var canvas in World.Current.All().Where(g => g.Name.StartsWith("Canvas ")).ToList()) canvas.SetActive(false);
        SceneLoader.Register(chapter, "Chapter " + chapter, build);
        Scene? built = null;
        SceneLoader.LoadAdditive(chapter, s => built = s);
        for (int i = 0; built == null && i < 60 * 120; i++) session.Frame();
        if (built == null) throw new Stuck("the scene was not built in two minutes");
        foreach (var move in (Environment.GetEnvironmentVariable("PREVIEW_MOVE") ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var (path, at) = (move.Split('=')[0], move.Split('=')[1].Split(',').Select(v => float.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray());
            var thing = built.Find(path) ?? built.All().FirstOrDefault(g => g.Name == path) ?? throw new Stuck("nothing at " + path);
            thing.LocalPosition = new(at[0], at[1], at[2]);
            if (at.Length >= 6) thing.LocalEulerAngles = new(at[3], at[4], at[5]);
        }
        // PREVIEW_FEEDS switches on every camera that draws into a screen, as the rules would once powered.
        if (Environment.GetEnvironmentVariable("PREVIEW_FEEDS") is { Length: > 0 })
            foreach (var feed in built.All().Select(g => g.Get<Camera>()).OfType<Camera>().Where(c => c.Target != null)) feed.Enabled = true;
        // PREVIEW_LIT (names, comma-separated) switches on the lamps of every object of those names, as play would once solved.
        foreach (var name in (Environment.GetEnvironmentVariable("PREVIEW_LIT") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
            foreach (var lamp in built.All().Where(g => g.Name == name))
                if (Brennix.Game.GameUtils.Utils.OwnMaterial(lamp) is { } glow) glow.EmissionOn = true;
        if (Environment.GetEnvironmentVariable("PREVIEW_TERMINAL") is { Length: > 0 } screen) FillTerminal(built, screen.Split('\n'));
        var main = MoveCamera.MainCamera() ?? throw new Stuck("no main camera");
        // PREVIEW_TURN ("yaw,pitch;..." in degrees, pitch down positive) pictures each viewpoint turned so, as a hub's orbit would.
        var turns = (Environment.GetEnvironmentVariable("PREVIEW_TURN") ?? "0,0").Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(t => t.Split(',').Select(v => float.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray()).Select(t => (t[0], t[1])).ToArray();
        // PREVIEW_ORBIT (a distance) turns each view about the point that far ahead of it, as a hub's orbit of that distance does.
        float orbit = float.TryParse(Environment.GetEnvironmentVariable("PREVIEW_ORBIT"), System.Globalization.CultureInfo.InvariantCulture, out float distance) ? distance : 0;
        int timed = int.TryParse(Environment.GetEnvironmentVariable("PREVIEW_TIME"), out int frames) ? frames : 0;
        int n = 0;
        foreach (var view in built.All().Where(g => g.Name.StartsWith("Camera ") && g.Get<Camera>() != null).ToList())
        {
            // A word ending in $ names a viewpoint whole.
            if (only.Length > 0 && !only.Any(w => w.Trim() is var t && (t.EndsWith('$') ? view.Name == t[..^1] : view.Name.Contains(t)))) continue;
            var camera = view.Get<Camera>()!;
            foreach (var (yaw, pitch) in turns)
            {
                var turned = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, yaw * MathF.PI / 180) * Pose.WorldRotation(view);
                var rotation = turned * System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitX, pitch * MathF.PI / 180);
                // A hub turns about a centre its orbit's distance ahead, so the eye moves round it; a distance of 0 turns in place.
                var centre = view.Position + orbit * Pose.Forward(view);
                main.GameObject.Position = centre - orbit * System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitZ, rotation);
                Pose.SetWorldRotation(main.GameObject, rotation);
                main.FieldOfView = camera.FieldOfView;
                display.Settle();
                string turn = turns.Length > 1 ? $"-{yaw:F0}-{pitch:F0}" : "";
                display.Save(Path.Combine(into, $"{++n:D2}-{Slug(view.Name)}{turn}.png"));
            }
            if (timed > 0) Time(session, main.GameObject, view.Name, timed);
        }
        Console.WriteLine($"{n} viewpoint pictures in {into}; {Brennix.Desktop.Rendering.Preparation.LastReport}");
        Console.WriteLine($"  its stages: {Engine.Core.LoadStages.Report}; {System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB at the most");
        return 0;
    }

    /// <summary>Sways the camera a degree either way for some frames, each one drawn anew at full resolution.</summary>
    static void Time(Session session, GameObject camera, string name, int frames)
    {
        var renderer = session.Display!.Renderer;
        var rest = Pose.WorldRotation(camera);
        renderer.MayReduce = false;
        var ms = new List<double>();
        // The machine may be busy with other work: the processor time the frame took, over all threads, says what it costs.
        var me = System.Diagnostics.Process.GetCurrentProcess();
        var cpu = me.TotalProcessorTime;
        for (int i = 0; i < frames; i++)
        {
            float yaw = MathF.Sin(i * .4f) * MathF.PI / 180;
            Pose.SetWorldRotation(camera, System.Numerics.Quaternion.CreateFromYawPitchRoll(yaw, 0, 0) * rest);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            session.Display!.Draw();
            session.Display.Present();
            ms.Add(clock.Elapsed.TotalMilliseconds);
        }
        me.Refresh();
        double cpuMs = (me.TotalProcessorTime - cpu).TotalMilliseconds / frames;
        Pose.SetWorldRotation(camera, rest);
        renderer.MayReduce = true;
        ms.Sort();
        Console.WriteLine($"{name}: median {ms[ms.Count / 2]:F1} ms moving, {cpuMs:F0} ms of processor time a frame, {renderer.Draws} draws, {renderer.Triangles} triangles, {renderer.ShadowsRedrawn} shadows redrawn");
    }

    static string Slug(string name) => string.Concat(name.ToLowerInvariant().Select(c => char.IsLetterOrDigit(c) ? c : '-'));


    /// <summary>
    /// Chapter 5's terminal before its rules exist: fills the 16 rows of 40 cells with the given rows (one a line), as
    /// the terminal lays out its cells, so the glyphs can be judged on the glass.
    /// </summary>
    static void FillTerminal(Scene built, string[] rows)
    {
        var template = built.Find("Old Computer Group/Character") ?? throw new Stuck("no terminal cell template");
        var cells = built.Find("Old Computer Group/Monitor/Characters") ?? throw new Stuck("no terminal cells");
        // The loader leaves scene cameras off; the terminal switches its own on when the screen changes.
        var monitor = built.Find("Old Computer Group/Monitor/Monitor Camera")?.Get<Camera>() ?? throw new Stuck("no monitor camera");
        monitor.Enabled = true;
        for (int r = 0; r < 16; r++)
            for (int c = 0; c < 40; c++)
            {
                var row = r < rows.Length ? rows[r] : "";
                var copy = template.Copy(cells);
                copy.LocalEulerAngles = new(0, -90, 0);
                copy.LocalPosition = new(490.7f, 96 - r * 3.5866666f, 450 - c * 2.1666667f);
                int g = (c < row.Length ? row[c] : ' ') - 1;
                foreach (var batch in copy.Mesh!.Batches) batch.Material.Offset = new(g % 16 * .0625f, .9375f - g / 16 * .0625f);
            }
    }
}
