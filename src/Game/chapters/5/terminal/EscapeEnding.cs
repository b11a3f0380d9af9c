using Brennix.Engine.Core;
using Brennix.Game.Progress;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The disk loads, a second a picture; then the view turns to the real card reader, whose buttons blink while it
/// wakes, and back to the screen, where the game's last screen holds a card.
/// </summary>
public sealed partial class ClickOldComputer
{
    static readonly string[] LoadingSteps = ["loading", "loading2", "loading3", "loading4", "loaded"];

    /// <summary>The screen just queued shows a loading state: on to the next after a second, or to the ending.</summary>
    void Loading()
    {
        int i = Array.IndexOf(LoadingSteps, computerState);
        if (i < LoadingSteps.Length - 1)
        {
            computerState = LoadingSteps[i + 1];
            AddTodo("wait");
            Launch(Prefix + "computer");
            return;
        }
        AddTodo("wait");
        AddTodo("wait");
        AddTodo("callback", _ => Ending());
    }

    bool loadingHeld;

    /// <summary>
    /// From the disk's insertion to the ending nothing else may move the view: a timer runs all the while, which
    /// holds the taps and the bar alike, renewed a tenth of a second at a time until the ending takes over.
    /// </summary>
    void HoldUntilEnding()
    {
        loadingHeld = true;
        Renew();
        void Renew() => MoveObject.Progress(0, 0.1f, null, () =>
        {
            if (loadingHeld) Renew();
        });
    }

    void Ending()
    {
        loadingHeld = false;
        Utils.PlayEffect("Sounds/Escape Game Ending");
        Glide("Camera Old Computer Look Right", 3);
        MoveObject.Progress(0, 3.8f, elapsed =>
        {
            bool on = elapsed % 1 < 0.5f;
            for (int b = 1; b <= 4; b++) Lamp.Glow(Go("Card Reader Button" + b), on);
        }, () =>
        {
            for (int b = 1; b <= 4; b++) Lamp.Glow(Go("Card Reader Button" + b), false);
            Reader()?.StartCardCheck();
            Glide(Close, 3, () =>
            {
                mainMenuState = "gameover";
                Launch(Prefix + "mainmenu");
                GameState.SetCheckList(4, 10, 1);
                Wait(2);
            });
        });
    }

    ClickCardReader? Reader() => clickCardReader ??= Go("Card Reader Group")?.Get<ClickCardReader>();

    /// <summary>A continue past the won game: its title shows the card, or that it was taken, and the reader reads cards.</summary>
    public void SetEscapeSolution()
    {
        mainMenuState = GameState.GetCheckListItem(4, 18) == 1 ? "picked" : "gameover";
        Reader()?.StartCardCheck();
        Log.Trace("escape game: " + mainMenuState);
    }
}
