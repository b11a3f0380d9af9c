using System.Numerics;
using System.Runtime.CompilerServices;
using Brennix.Engine.Graphics;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;

namespace Brennix.Game;

public static partial class GameUtils
{
    public static partial class Utils
    {
        /// <summary>
        /// The object at a path of names ("Safe/Door"), active or not, in every loaded scene. The path names the
        /// object and its nearest ancestors; it need not reach a root. A full scan on every call.
        /// </summary>
        public static GameObject? FindGo(string name) => Find(name, activeOnly: false);

        /// <summary>The same rule among active objects only: tweens, sounds and cards look things up this way.</summary>
        public static GameObject? FindActive(string name) => Find(name, activeOnly: true);

        static GameObject? Find(string path, bool activeOnly)
        {
            if (string.IsNullOrEmpty(path)) return null;
            var parts = path.Split('/');
            string last = parts[^1];
            foreach (var o in World.Current.All())
            {
                if (o.Name != last || activeOnly && !o.ActiveInHierarchy) continue;
                if (Matches(o, parts)) return o;
            }
            return null;
        }

        static bool Matches(GameObject o, string[] parts)
        {
            var here = o;
            for (int i = parts.Length - 1; i >= 0; i--)
            {
                if (here == null || here.Name != parts[i]) return false;
                here = here.Parent;
            }
            return true;
        }

        /// <summary>False once the object was destroyed or its chapter unloaded.</summary>
        public static bool IsAlive(GameObject? go)
        {
            if (go == null) return false;
            var root = go;
            while (root.Parent != null) root = root.Parent;
            return root.Scene is { Loaded: true } scene && scene.Roots.Contains(root) && World.Current.Scenes.Contains(scene);
        }

        public static void DeltaX(string name, float deltaX) => Nudge(name, new Vector3(deltaX, 0, 0));
        public static void DeltaY(string name, float deltaY) => Nudge(name, new Vector3(0, deltaY, 0));
        public static void DeltaZ(string name, float deltaZ) => Nudge(name, new Vector3(0, 0, deltaZ));

        static void Nudge(string name, Vector3 delta)
        {
            if (FindGo(name) is { } go) go.LocalPosition += delta;
        }

        /// <summary>Switches the lamp glow of the object's own material on or off.</summary>
        public static void Emission(string name, bool state)
        {
            if (FindGo(name) is { } go && OwnMaterial(go) is { } m) m.EmissionOn = state;
        }

        static readonly ConditionalWeakTable<Mesh, object> ownMeshes = [];

        /// <summary>
        /// The object's own instance of one of its materials (0 is the first), so changing it touches no other
        /// object that shares it; null when it draws nothing.
        /// </summary>
        public static Material? OwnMaterial(GameObject go, int index = 0)
        {
            if (go.Mesh is not { } mesh || mesh.Batches.Count == 0) return null;
            if (!ownMeshes.TryGetValue(mesh, out _))
            {
                mesh = go.Mesh = mesh.WithOwnMaterials();
                ownMeshes.Add(mesh, go);
            }
            return mesh.Batches[Math.Clamp(index, 0, mesh.Batches.Count - 1)].Material;
        }

        /// <summary>A viewport point (0..1 from the bottom left) in canvas units from the canvas centre.</summary>
        public static Vector3 ViewportToCanvasPosition(Canvas? canvas, Vector2 viewportPosition)
        {
            var size = Canvas.Size(Screen.Size);
            return new((viewportPosition.X - 0.5f) * size.X, (viewportPosition.Y - 0.5f) * size.Y, 0);
        }

        public static Vector3 ScreenToCanvasPosition(Canvas? canvas, Vector2 screenPosition) =>
            ViewportToCanvasPosition(canvas, screenPosition / Screen.Size);

        public static void SetAlpha(GameObject? gameObject, float alpha)
        {
            if (gameObject?.Get<UiElement>() is { } e) e.Alpha = alpha;
        }

        public static float GetAlpha(GameObject? gameObject) => gameObject?.Get<UiElement>()?.Alpha ?? 0;
    }
}
