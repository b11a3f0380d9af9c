using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Game.Menus.Layout;

namespace Brennix.Game;

public static partial class GameUtils
{
    /// <summary>
    /// The player's bag: every item's button on the in-game bar, its object in the chapter and its inspection
    /// model. Held buttons stack in one column and glide into place; held and used items are not saved.
    /// </summary>
    public static partial class Inventory
    {
        public struct StoredItem
        {
            public string name;
            public bool active, used;
            public GameObject? button, gameObject, inventoryObject;
            public float startTime, fromX, fromY, toX, toY;
        }

        public const float GlideSeconds = 0.5f;
        static readonly Vector2 Entry = new(512, -600), Exit = new(472, -248);
        public static StoredItem[] items = [];
        public static string selectedName = "", zoomedName = "";
        public static GameObject? selectButton;

        public static void Init()
        {
            selectButton = Utils.FindGo("Canvas In Game/Inventory Select");
            selectButton?.SetActive(false);
            items = new StoredItem[names.Length];
            for (int i = 0; i < names.Length; i++)
            {
                items[i] = new StoredItem { name = names[i], button = Utils.FindGo("Inventory Button " + names[i]) };
                items[i].button?.SetActive(false);
            }
        }

        /// <summary>After each chapter load: nothing held or used, bound to the new scene's objects.</summary>
        public static void InitGameObjects()
        {
            Unselect();
            for (int i = 0; i < items.Length; i++)
            {
                ref var item = ref items[i];
                item.gameObject = Utils.FindActive(item.name);
                item.inventoryObject = Utils.FindActive("Inventory " + item.name);
                item.button?.SetActive(false);
                item.active = item.used = false;
            }
        }

        public static void Pick(string name)
        {
            Unselect();
            Log.Trace("Pick " + name);
            Utils.PlayEffect("Common Sounds/Pick");
            Hints.ResetTime();
            int i = Array.FindIndex(items, s => s.name == name && !s.active);
            if (i >= 0)
            {
                ref var item = ref items[i];
                item.gameObject?.SetActive(false);
                item.button?.SetActive(true);
                // The button shows the item's own model, as drawn for the inventory view.
                if (item.button != null)
                    InGameLayout.SetItemPicture(item.button, item.inventoryObject?.Get<Portrait>() is { Drawn: true } portrait ? portrait.Picture : null);
                // A button faded out by an earlier use must show and answer again.
                Utils.SetAlpha(item.button, 1);
                Catch(item.button, true);
                item.active = true;
                (item.fromX, item.fromY, item.startTime) = (Entry.X, Entry.Y, Clock.Time);
                Place(item.button, Entry);
            }
            Rearrange();
        }

        /// <summary>Restacks the held buttons from the top, in table order.</summary>
        public static void Rearrange()
        {
            int k = 0;
            for (int i = 0; i < items.Length; i++)
            {
                ref var item = ref items[i];
                if (!item.active) continue;
                GlideFromHere(ref item, new Vector2(20, -20 - 85 * k++));
            }
        }

        static void GlideFromHere(ref StoredItem item, Vector2 to)
        {
            var here = item.button?.LocalPosition ?? new Vector3(item.fromX, item.fromY, 0);
            (item.fromX, item.fromY, item.toX, item.toY, item.startTime) = (here.X, here.Y, to.X, to.Y, Clock.Time);
        }

        public static void Use(string name)
        {
            for (int i = 0; i < items.Length; i++)
            {
                ref var item = ref items[i];
                if (item.name != name) continue;
                item.active = false;
                item.used = true;
                // It fades out on its way across the view: from now on a press there is a press on the scene.
                Catch(item.button, false);
                GlideFromHere(ref item, Exit);
            }
            Unselect();
            Rearrange();
        }

        public static void Clean(string name)
        {
            for (int i = 0; i < items.Length; i++)
                if (items[i].name == name) items[i].active = items[i].used = false;
        }

        public static bool Unused(string name) => Array.Exists(items, s => s.name == name && s.active);
        public static bool Used(string name) => Array.Exists(items, s => s.name == name && s.used);
        public static bool EverPicked(string name) => Array.Exists(items, s => s.name == name && (s.active || s.used));
        public static bool IsSelected(string name) => selectedName == name;
        public static bool IsZoomed(string name) => zoomedName == name;

        /// <summary>The first tap selects an item; a second opens it in the inventory view.</summary>
        public static void Select(string name)
        {
            if (selectedName == name && !(zoomedName == name && MoveCamera.currentCamera == MoveCamera.InventoryViewpoint))
            {
                string own = MoveCamera.InventoryViewpoint + " " + name;
                MoveCamera.Start(MoveCamera.GetCamera(own) != null ? own : MoveCamera.InventoryViewpoint, 0);
                zoomedName = name;
                foreach (var item in items) item.inventoryObject?.SetActive(item.name == name);
                LevelSettings.InventoryOpened(name);
            }
            Utils.PlayEffect("Common Sounds/Select");
            if (Utils.FindGo("Inventory Button " + name) is { } button && selectButton != null)
            {
                selectButton.SetActive(true);
                selectButton.Position = button.Position;
            }
            selectedName = name;
        }

        public static void Unselect()
        {
            selectButton?.SetActive(false);
            selectedName = "";
        }

        /// <summary>The buttons' glides, and the fade and hiding of used ones.</summary>
        public static void Update()
        {
            float now = Clock.Time;
            foreach (var item in items)
            {
                if (item.button == null) continue;
                float elapsed = now - item.startTime;
                if (elapsed < GlideSeconds)
                {
                    Place(item.button, new(
                        Utils.Ease(elapsed, item.fromX, item.toX - item.fromX, GlideSeconds, "easeInOutQuad"),
                        Utils.Ease(elapsed, item.fromY, item.toY - item.fromY, GlideSeconds, "easeInOutQuad")));
                    if (!item.active) Utils.SetAlpha(item.button, MathF.Max(0, 1 - 4 * elapsed));
                }
                else
                {
                    if (item.active && item.button.LocalPosition.X != item.toX || item.active && item.button.LocalPosition.Y != item.toY)
                        Place(item.button, new(item.toX, item.toY));
                    if (!item.active && elapsed > GlideSeconds) item.button.SetActive(false);
                }
            }
        }

        /// <summary>Whether a button is still on its way to its place in the bar, or fading from it.</summary>
        public static bool Gliding => items.Any(i => i.button is { ActiveInHierarchy: true } && Clock.Time - i.startTime < GlideSeconds);

        /// <summary>Whether the item's button is held in the bar and so takes the presses that land on it.</summary>
        public static bool Catches(GameObject button) => button.Get<UiButton>() is not { CatchesPresses: false };

        static void Catch(GameObject? button, bool on)
        {
            if (button?.Get<UiButton>() is { } b) b.CatchesPresses = on;
        }

        static void Place(GameObject? button, Vector2 at)
        {
            if (button != null) button.LocalPosition = new Vector3(at.X, at.Y, button.LocalPosition.Z);
        }
    }
}
