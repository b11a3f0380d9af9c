namespace Brennix.Engine.Components;

/// <summary>The automatic rigid-body simulation switch; a puzzle may hold its bodies still until a drop.</summary>
public static class Simulation
{
    public static bool Auto = true;
}
