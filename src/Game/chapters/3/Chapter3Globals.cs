namespace Brennix.Game;

public static partial class GameUtils
{
    public static partial class Globals
    {
        // Chapter 3: the monolith hall.
        public static string discsState = "", casterState = "", scaleState = "", powerBoxState = "";
        public static string slidingDoor1State = "", slidingDoor2State = "", slidingDoor3State = "";
        public static string peepHoleState = "", puzzleGameState = "", dialsState = "";
        /// <summary>The turn of casters 1 to 3 about their upright axis, in degrees, 0 to 359.</summary>
        public static int caster1Angle, caster2Angle, caster3Angle;
        /// <summary>The computer card's eight jumper columns, each one move of the maze man (1 left, 2 down, 3 right, 4 up).</summary>
        public static int[] computerCardSequence = new int[8];
        /// <summary>Task VIII's screws taken out so far, 0 to 4.</summary>
        public static int unscrewed;
    }
}
