using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>
/// Two items worked in the inventory view. The computer card's sixteen jumpers, in eight columns of two, spell
/// the maze man's eight moves: each column is 1 + second + 2 x first (left, down, right, up). The long box
/// opens to the magnet and holds the wrench.
/// </summary>
public sealed class ClickInventoryLevel3 : Tappable
{
    /// <summary>A jumper's local x when its shunt is pushed on, and when it is pulled off: the card's window shows green or red.</summary>
    public const float SetX = -35.363f, UnsetX = -35.822f;

    GameObject? usedMagnet;
    string longBoxState = "closed";

    protected override void Start()
    {
        usedMagnet = Go("Inventory Used Magnet");
        usedMagnet?.SetActive(false);
    }

    /// <summary>Jumper <paramref name="index"/> (0 to 15) of a card: each pair's first in "Column1", its second in "Column2".</summary>
    public static string JumperPath(string root, int index) =>
        root + "/Column" + (index % 2 == 0 ? "1" : "2") + "/" + JumperName(index);

    public static string JumperName(int index) => "Jumper" + (index + 1);

    /// <summary>Whether the jumper's shunt is on, read from its column's move.</summary>
    public static bool GetJumperState(int index)
    {
        int v = Globals.computerCardSequence[index / 2];
        return v == 4 || (v == 3 && index % 2 == 0) || (v == 2 && index % 2 == 1);
    }

    /// <summary>Rewrites the jumper's column with its own bit changed and the other jumper's kept.</summary>
    public static void SetJumperState(int index, bool state)
    {
        int c = index / 2, v = Globals.computerCardSequence[c];
        if (v is < 1 or > 4) return;
        bool first = v >= 3, second = v % 2 == 0;
        if (index % 2 == 0) first = state;
        else second = state;
        Globals.computerCardSequence[c] = 1 + (second ? 1 : 0) + 2 * (first ? 1 : 0);
    }

    /// <summary>Poses one jumper of a card where its column says, when that card is out in the scene.</summary>
    public void SetJumperPosition(string root, int index, bool state)
    {
        string path = JumperPath(root, index);
        if (Utils.FindActive(path) == null) return;
        MoveObject.Move(path, MOVX, GetJumperState(index) ? SetX : UnsetX, 0, 0);
    }

    /// <summary>All sixteen jumpers of a card, as the card's columns stand.</summary>
    public void PoseJumpers(string root)
    {
        for (int i = 0; i < 16; i++) SetJumperPosition(root, i, GetJumperState(i));
    }

    /// <summary>The first jumper of the inspected card under the pointer, or -1.</summary>
    public static int JumperClick()
    {
        for (int i = 0; i < 16; i++)
            if (Hit(JumperName(i), "Inventory Computer Card")) return i;
        return -1;
    }

    protected override void OnTap()
    {
        int j = JumperClick();
        bool card = Inventory.IsZoomed("Computer Card"), box = Inventory.IsZoomed("Long Box");
        if (At("Camera Inventory") && card && (j != -1 || Hit("Inventory Computer Card Body")))
            Glide("Camera Inventory Jumpers", 1);
        else if (At("Camera Inventory Jumpers") && card && j != -1)
            Flip(j);
        else if (At("Camera Inventory") && box && With("Magnet") && longBoxState == "closed")
            OpenLongBox();
        else if (At("Camera Inventory") && box && longBoxState == "open" && Hit("Wrench"))
        {
            Inventory.Pick("Wrench");
            Glide("back", 0, () => Inventory.Use("Long Box"));
        }
    }

    static void Flip(int j)
    {
        Sound("Sounds/Jumper Click");
        string path = JumperPath("Inventory Computer Card", j);
        bool on = GetJumperState(j);
        if (on) Slide(path, MOVX, from: SetX, by: UnsetX - SetX, seconds: 0.2f);
        else Slide(path, MOVX, from: UnsetX, by: SetX - UnsetX, seconds: 0.2f);
        SetJumperState(j, !on);
    }

    void OpenLongBox()
    {
        usedMagnet?.SetActive(true);
        Inventory.Use("Magnet");
        Chain(
            next => Slide("Inventory Used Magnet", MOVY, from: -30.2f, by: 20, seconds: 0.5f, next),
            next => Sound("Sounds/Task V Long Box Open", next),
            next => Turn("Inventory Long Box Hinge", ROTZ, from: 0, by: 80, seconds: 0.2f, next),
            next => longBoxState = "open");
    }
}
