using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Game.Progress;

namespace Brennix.Game;

public static partial class GameUtils
{
    public static partial class LevelSettings
    {
        /// <summary>The chapter's puzzle states back to their starting values; other chapters' are untouched.</summary>
        public static void ResetLevelGlobals(int level) => ChapterRegistry.Get<IChapterStates>(level)?.Reset();

        /// <summary>Gives the chapter's starting item; it runs at every start of a chapter, fresh or continued.</summary>
        public static void AfterStart(int level)
        {
            if (Globals.levelLoader is { } loader && loader.loadedLevel == level) loader.playedSinceLoad = true;
            if (ChapterRegistry.Get<IChapter>(level) is { StartingItem: { Length: > 0 } item }) Inventory.Pick(item);
        }

        /// <summary>Replays the chapter's check-points into the freshly loaded scene and names the viewpoint to start from.</summary>
        public static string RestoreCheckList(int level)
        {
            if (level is < 1 or > GameState.NUMOFLEVELS || ChapterRegistry.Get<IChapter>(level) is not { } chapter) return "";
            var list = GameState.GetCheckList(level - 1);
            string start = chapter.Replay(list);
            chapter.HideCards(list);
            return start;
        }

        /// <summary>Hides the found cards, "Joker1" for the first slot given and so on, among active objects.</summary>
        public static void HideCards(int[] checkList, params int[] slots)
        {
            for (int i = 0; i < slots.Length; i++)
                if (checkList[slots[i]] == 1) Utils.FindActive("Joker" + (i + 1))?.SetActive(false);
        }

        /// <summary>What leaving the current viewpoint by the back button undoes, before the back glide reads its row.</summary>
        public static void BackButtonPressed(int level) => ChapterRegistry.Get<IChapter>(level)?.BackEffects(MoveCamera.currentCamera);

        public static void InventoryOpened(string item)
        {
            int level = Globals.levelLoader?.loadedLevel ?? -1;
            if (level < 0 && Globals.levelLoader?.loadingLevel is > 0 and var loading) level = loading;
            ChapterRegistry.Get<IChapter>(level)?.InventoryOpened(item);
        }

        /// <summary>
        /// What a chapter may have changed about the whole game goes back to its default at each load:
        /// the time scale, the orbit speed, the physics switch and the binocular view.
        /// </summary>
        public static void RestoreDefaults()
        {
            Clock.TimeScale = 1;
            OrbitCamera.DefaultOrbitSpeed();
            Simulation.Auto = true;
            Utils.FindGo("Binocular Vignette")?.SetActive(false);
        }
    }
}
