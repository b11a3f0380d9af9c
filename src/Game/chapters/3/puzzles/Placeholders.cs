namespace Brennix.Game.Chapters.Three;

// Stand-ins for the puzzles whose rules are still being written, with the hooks the chapter's frame calls.
// Each goes when its own file lands.

public sealed class ClickTaskIII : Tappable
{
    protected override void OnTap() { }
    public void SetSolution() { }
    public void ResetComputer() { }
    public void EjectComputerCard() { }
}

public sealed class ClickTaskV : Tappable
{
    protected override void OnTap() { }
    public void SetSolution() { }
}

public sealed class ClickLongBoxFallen : Tappable { protected override void OnTap() { } }
public sealed class ClickTaskVI : Tappable { protected override void OnTap() { } }

public sealed class ClickTaskVII : Tappable
{
    protected override void OnTap() { }
    public void SetSolution() { }
}

public sealed class ClickTaskVIII : Tappable
{
    protected override void OnTap() { }
    public void SetSolution() { }
}

public sealed class ClickInventoryLevel3 : Tappable
{
    protected override void OnTap() { }
    public void SetJumperPosition(string root, int index, bool state) { }
    public static bool GetJumperState(int index) => false;
}
