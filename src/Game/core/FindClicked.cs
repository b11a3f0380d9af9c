using Brennix.Engine.Components;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game;

public static partial class GameUtils
{
    /// <summary>Which named objects the ray from the main camera through the pointer passes, up to 10000 units.</summary>
    public static class FindClicked
    {
        public const float Reach = 10000;

        static List<RaycastHit> Hits()
        {
            var camera = MoveCamera.MainCamera();
            if (camera == null) return [];
            return Physics.RaycastAll(camera.ScreenRay(Pointer.Position, Screen.Size), Reach);
        }

        /// <summary>True when the nearest hit, passing over objects named <paramref name="skip"/>, is named <paramref name="name"/>.</summary>
        public static bool find(string name, string skip = "")
        {
            foreach (var hit in Hits())
            {
                if (hit.GameObject.Name == skip) continue;
                return hit.GameObject.Name == name;
            }
            return false;
        }

        /// <summary>True when any hit, hidden or not, is named <paramref name="name"/> and lies under an object named <paramref name="root"/>.</summary>
        public static bool findAny(string name, string root = "")
        {
            foreach (var hit in Hits())
                if ((hit.GameObject.Name == name || hit.Collider.GameObject.Name == name) && rootCheck(hit.GameObject, root))
                    return true;
            return false;
        }

        /// <summary>True when any hit is the object itself; the root is not consulted.</summary>
        public static bool findAnyGo(GameObject? go, string root = "")
        {
            if (go == null) return false;
            foreach (var hit in Hits())
                if (hit.GameObject == go) return true;
            return false;
        }

        /// <summary>True when the name is empty, or the object or one of its nine nearest ancestors bears it.</summary>
        public static bool rootCheck(GameObject? t, string name)
        {
            if (string.IsNullOrEmpty(name)) return true;
            int looked = 0;
            for (var o = t; o != null && looked < 10; o = o.Parent, looked++)
                if (o.Name == name) return true;
            return false;
        }
    }
}
