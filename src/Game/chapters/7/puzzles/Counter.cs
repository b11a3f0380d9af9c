using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Seven;

/// <summary>
/// The counting machine's number wheels: each shows digit d after a turn of 36 d degrees about its axle, and rolls up
/// from nought half a second a step, its ratchet running before each wheel.
/// </summary>
public static class Counter
{
    public const float DegreesPerDigit = 36, SecondsPerDigit = .5f;

    public static void Roll(string tens, string ones, int value, Action then)
    {
        Utils.PlayEffect("Sounds/Digit Move");
        RollOne(tens, value / 10, () =>
        {
            Utils.PlayEffect("Sounds/Digit Move");
            RollOne(ones, value % 10, then);
        });
    }

    static void RollOne(string wheel, int digit, Action then) =>
        MoveObject.Rotate(wheel, MoveObject.ROTX, 0, DegreesPerDigit * digit, SecondsPerDigit * digit, MoveObject.DefaultEase, MoveObject.LOCAL, () => then());
}
