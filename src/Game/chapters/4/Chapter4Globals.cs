using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game;

public static partial class GameUtils
{
    public static partial class Globals
    {
        // Chapter 4: the flooded machine hall.
        /// <summary>The cube that travels from machine to machine ("Used Energy Cube"), found again at each load.</summary>
        public static GameObject? energyCube;
        /// <summary>The machine the cube waits at: -1 before it is inserted, 0 to 11 its stations, 12 once the reactor has run.</summary>
        public static int energyCubeState = -1;
        /// <summary>Where the cube stands at each of its stations, in the hall's frame.</summary>
        public static Vector3[] energyCubePositions = [];
        public static bool discCodeSolved, shooterTriggered;
        /// <summary>The number buttons' next stage, counting down from 3; 0 once all three are met.</summary>
        public static int columnsState = 3;
    }
}
