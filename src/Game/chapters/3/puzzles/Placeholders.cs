namespace Brennix.Game.Chapters.Three;

// Stand-ins for the puzzles whose rules are still being written, with the hooks the chapter's frame calls.
// Each goes when its own file lands.

public sealed class ClickSlideDoorIn : Tappable { protected override void OnTap() { } }
public sealed class ClickSlideDoorInside : Tappable { protected override void OnTap() { } }
public sealed class ClickSlideDoorOut : Tappable { protected override void OnTap() { } }
public sealed class ClickShaftEntrance : Tappable { protected override void OnTap() { } }
public sealed class ClickJoker1 : Tappable { protected override void OnTap() { } }
public sealed class ClickOuterMonolith : Tappable { protected override void OnTap() { } }
public sealed class ClickInnerMonolith : Tappable { protected override void OnTap() { } }

public sealed class ClickTaskI : Tappable
{
    protected override void OnTap() { }
    public void SetSolution() { }
}

public sealed class ClickTaskII : Tappable
{
    protected override void OnTap() { }
    public void SetSolutionDoor2() { }
    public void SetSolutionDoor3() { }
}

public sealed class ClickTaskIV : Tappable
{
    protected override void OnTap() { }
    public void SetSolutionCaster() { }
    public void SetSolutionStick() { }
}

public sealed class ClickPowerBox : Tappable
{
    protected override void OnTap() { }
    public void SetSolution() { }
}

public sealed class ClickMedkit : Tappable
{
    protected override void OnTap() { }
    public void SetSolution() { }
}

public sealed class ClickRoundTable : Tappable
{
    protected override void OnTap() { }
    public void SetSolution() { }
}

public sealed class ClickScale : Tappable { protected override void OnTap() { } }

public sealed class ClickBookShelf : Tappable
{
    protected override void OnTap() { }
    public void SetSolution() { }
}
