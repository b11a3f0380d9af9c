using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>
/// A puzzle of the study, the corridor or the lift. Its rules are tried in order; when none of them answers the
/// tap (nothing glides, moves, sounds, says or changes hands) the player hears a soft knock, so a tap on a thing
/// that does nothing here, or an item held where it does not fit, is never met with silence.
/// </summary>
public abstract class Puzzle : Tappable
{
    protected sealed override void OnTap()
    {
        var before = Answers();
        Rules();
        if (Answers() == before) Sound("Knock");
    }

    /// <summary>The puzzle's rules, in order.</summary>
    protected abstract void Rules();

    /// <summary>Everything a rule does that the player can see or hear, in one comparable value.</summary>
    static (string, float, float, int, float, string, string, int) Answers() =>
        (MoveCamera.currentCamera, MoveCamera.startTime,
         MoveObject.objects.Sum(o => o.moveType == MoveObject.OFF ? 0 : o.startTime),
         MoveObject.objects.Count(o => o.moveType != MoveObject.OFF),
         Utils.gameTextStartTime, Inventory.selectedName, Inventory.zoomedName, Starts());

    static int Starts() =>
        World.Current.All().Sum(o => o.Components.OfType<AudioSource>().Sum(a => a.Starts));
}
