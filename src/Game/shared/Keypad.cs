using System.Numerics;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Shared;

/// <summary>
/// One press of a lit key: it sinks, does its work at the bottom, flashes, comes back up and settles to its
/// resting glow.
/// </summary>
public static class Keypad
{
    public static void Press(string key, float from, float depth, float seconds, Vector3 flash, Vector3 rest, Action atBottom) =>
        MoveObject.Move(key, MoveObject.MOVZ, from, depth, seconds, MoveObject.LOCAL, () =>
        {
            atBottom();
            Lamp.Colour(Utils.FindGo(key), flash);
            MoveObject.Move(key, MoveObject.MOVZ, from + depth, -depth, seconds, MoveObject.LOCAL,
                () => Lamp.Colour(Utils.FindGo(key), rest));
        });
}
