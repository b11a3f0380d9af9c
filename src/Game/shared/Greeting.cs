using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Shared;

/// <summary>
/// A solved seasonal puzzle: the camera steps back, the celebration plays, the greeting fades in and out over
/// the scene, the camera returns and the achievement is stored. 12.5 seconds in all.
/// </summary>
public static class Greeting
{
    /// <summary>
    /// An empty <paramref name="sound"/> plays nothing at the far view (the puzzle played its own);
    /// <paramref name="then"/> runs on the camera's return, before the achievement is stored.
    /// </summary>
    public static void Play(string far, string sound, string greeting, string back, int achievement, Action? then = null)
    {
        var card = Utils.FindGo(greeting);
        Sequence.Run(
            next => MoveCamera.Start(far, 3, () => next(), false),
            next =>
            {
                if (sound.Length > 0) Utils.PlayEffect(sound);
                card?.SetActive(true);
                if (card != null) MoveObject.FadeIn(card, 0, 0.5f, null);
                MoveObject.Progress(0, 5, null, () => next());
            },
            next => { if (card != null) MoveObject.FadeOut(card, 0, 1.5f, () => next()); else next(); },
            next =>
            {
                card?.SetActive(false);
                MoveCamera.Start(back, 3, () => next(), false);
            },
            next =>
            {
                then?.Invoke();
                GameState.SetAchievement(achievement);
            });
    }
}
