using Brennix.Engine.Ui;
using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game;

public static partial class GameUtils
{
    /// <summary>
    /// The tap gate: a count of running blocks (tweens, glides, long drags, screens), and the in-game bar's
    /// buttons and item icons, which lie over the scene and swallow the taps that land on them.
    /// </summary>
    public static class ClickControl
    {
        public static int block;
        /// <summary>
        /// Which round of holds is live: a reset starts a new one, and a hold taken before it is not given back
        /// after it, or a fade still running from before a hand-over would free a hold of the next sequence.
        /// </summary>
        static int round;
        static bool blockFrame;
        static int frame;
        const float Box = 80;

        /// <summary>Takes a hold on the gate; the result names its round, for <see cref="Unblock(int)"/>.</summary>
        public static int Block()
        {
            block++;
            return round;
        }

        public static void Unblock() => block = Math.Max(0, block - 1);

        /// <summary>Gives back a hold of the given round; one from before the last reset is already gone.</summary>
        public static void Unblock(int heldSince)
        {
            if (heldSince == round) Unblock();
        }

        /// <summary>Clears the blocks of interrupted animations when a screen takes over.</summary>
        public static void BlockReset()
        {
            block = 0;
            round++;
        }

        public static void BlockFrame()
        {
            blockFrame = true;
            frame = Clock.FrameCount;
        }

        /// <summary>Whether the tap now arriving must be ignored.</summary>
        public static bool IsBlocked()
        {
            if (OnBar()) return true;
            if (block > 0)
            {
                blockFrame = false;
                return true;
            }
            if (blockFrame && frame == Clock.FrameCount)
            {
                blockFrame = false;
                return true;
            }
            return false;
        }

        static bool OnBar()
        {
            var bar = Utils.FindGo("Canvas In Game");
            if (bar == null || !bar.ActiveInHierarchy) return false;
            var p = Utils.ScreenToCanvasPosition(null, Pointer.Position);
            float x = p.X, y = p.Y;
            for (int n = 1; n <= 7; n++)
            {
                if (bar.Child("Level" + n) is not { } group) continue;
                foreach (var icon in group.Children)
                {
                    if (!icon.ActiveSelf || !Inventory.Catches(icon)) continue;
                    var e = Anchor(icon);
                    if (e.X < x && x < e.X + Box && e.Y - Box < y && y < e.Y)
                    {
                        Log.Trace("BUTTON BLOCK:  " + icon.Name);
                        return true;
                    }
                }
            }
            foreach (var name in (string[])["Game Menu Button", "Hint Button"])
            {
                if (bar.Child(name) is not { ActiveSelf: true } button) continue;
                var e = Anchor(button);
                if (e.X - Box < x && x < e.X && e.Y - Box < y && y < e.Y)
                {
                    Log.Trace("BUTTON BLOCK: Canvas In Game/" + name);
                    return true;
                }
            }
            if (bar.Child("Back Button") is { ActiveSelf: true } back)
            {
                var e = Anchor(back);
                if (e.X - Box < x && x < e.X && e.Y < y && y < e.Y + Box)
                {
                    Log.Trace("BUTTON BLOCK: Back Button");
                    return true;
                }
            }
            return false;
        }

        /// <summary>
        /// The element's anchor corner on the canvas. The bar's groups are held to the window's corners, so
        /// the canvas position, not the bare local one, is where the player sees the button.
        /// </summary>
        static Vector2 Anchor(GameObject element) =>
            element.Get<UiElement>()?.CanvasPosition ?? new(element.LocalPosition.X, element.LocalPosition.Y);
    }
}
