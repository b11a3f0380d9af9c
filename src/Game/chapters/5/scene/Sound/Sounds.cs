/*
 * Holds the chapter's sound table and hands it to the stage, one named sound per row. A row pairs
 * a name with a lambda that makes the clip, a volume and a loop flag, so listing the rows costs no
 * synthesis; Build walks the table, calls each lambda and passes the result to the stage. General
 * effects come from Effects, while ambiences, terminal tones, keys, tape motors and falls come
 * from Synth. Each name stands twice in its row, once as the name the stage gets and once inside
 * the recipe call, so a rename has to change both as well as whatever looks the sound up.
 */
using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>
/// Every sound of the chapter, each as long as the motion it goes with, heard in the steel ducts, the carpeted office
/// or the concrete stairwell. All sit in the chapter's "Sounds" frame, so the puzzles find each by its name, with or
/// without the "Sounds/" in front.
/// </summary>
static class Sounds
{
    /// <summary>
    /// The rooms that rows pass to recipes taking one as an argument. Several Synth recipes choose
    /// their own instead: Chirp uses Synth.Screen, Key, Hum and Tape use Synth.Office, Wind and
    /// Fall use Synth.Well, and Globe makes a wetter hall. Pointing Near at another room would
    /// therefore change the drawers and card reader but leave the terminal's keys and the tape unit
    /// as they were, whereas changing Synth.Office itself reaches both groups. Reading these fields
    /// from Synth is safe at type initialisation because Synth refers to nothing in this class.
    /// </summary>
    static readonly Room Duct = Synth.Duct, Near = Synth.Office, Well = Synth.Well;

    /// <summary>Each sound with its name, in the order of the chapter's story, and whether it loops.</summary>
    public static (string Name, Func<SoundClip> Make, float Volume, bool Loop)[] All =>
    [
        // The ducts and the vent.
        ("Tube Ambience", () => Synth.Air(23, 190, Duct, 61, "Tube Ambience"), .9f, true),
        ("Vent Bars Open", () => Effects.ScrewTurn(1, Duct, 62, "Vent Bars Open"), 1, false),
        // The office's drawers, shelves and cabinet.
        ("Desk Drawer Open", () => Effects.DrawerOpen(1, Near, 63, "Desk Drawer Open"), 1, false),
        ("Desk Drawer Close", () => Effects.DrawerClose(1, Near, 64, "Desk Drawer Close"), 1, false),
        ("Small Drawer Open", () => Effects.DrawerOpen(1, Near, 65, "Small Drawer Open"), .9f, false),
        ("Small Drawer Close", () => Effects.DrawerClose(1, Near, 66, "Small Drawer Close"), .9f, false),
        ("Small Drawer Key Turn", () => Effects.SafeDialTick(Near, 67, "Small Drawer Key Turn"), 1, false),
        ("Small Drawer Locked", () => Effects.LockUnlock(Near, 68, "Small Drawer Locked"), .8f, false),
        ("Small Drawer Unlock", () => Effects.LockUnlock(Near, 69, "Small Drawer Unlock"), 1, false),
        ("Small Drawer Stuck", () => Effects.MetalClank(Near, 70, "Small Drawer Stuck"), .7f, false),
        ("Small Drawer Secret Lock", () => Effects.Click(Near, 71, "Small Drawer Secret Lock"), 1, false),
        ("Cabinet Door Open", () => Effects.DrawerOpen(1, Near, 72, "Cabinet Door Open"), 1, false),
        ("Cabinet Door Close", () => Effects.DrawerClose(1, Near, 73, "Cabinet Door Close"), 1, false),
        ("Cabinet Book Move", () => Effects.BoxLidOpen(.8f, Near, 74, "Cabinet Book Move"), 1, false),
        ("Crowbar Snap", () => Effects.MetalClank(Near, 75, "Crowbar Snap"), 1, false),
        ("Book Noise Pull1", () => Effects.PaperRustle(.5f, Near, 76, "Book Noise Pull1"), 1, false),
        ("Book Noise Pull2", () => Effects.PaperRustle(.5f, Near, 77, "Book Noise Pull2"), 1, false),
        ("Book Noise Pull3", () => Effects.PaperRustle(.5f, Near, 78, "Book Noise Pull3"), 1, false),
        ("Book Noise Push1", () => Effects.BoxLidClose(.5f, Near, 79, "Book Noise Push1"), 1, false),
        ("Book Noise Push2", () => Effects.BoxLidClose(.5f, Near, 80, "Book Noise Push2"), 1, false),
        ("Book Noise Push3", () => Effects.BoxLidClose(.5f, Near, 81, "Book Noise Push3"), 1, false),
        ("Snow Globe Ambience", () => Synth.Globe(24, "Snow Globe Ambience"), .9f, true),
        // The tape unit, the solving grid and the clock.
        ("Tape Unit Read", () => Synth.Tape(6, 48, "Tape Unit Read"), .9f, true),
        ("Tape Unit Seek", () => Synth.Tape(6, 140, "Tape Unit Seek"), .9f, true),
        ("Solving Grid Pick", () => Effects.PaperRustle(.6f, Near, 82, "Solving Grid Pick"), 1, false),
        ("Solving Grid Use", () => Effects.Click(Near, 83, "Solving Grid Use"), 1, false),
        // The balance.
        ("Weights Cover Open", () => Effects.BoxLidOpen(1, Near, 84, "Weights Cover Open"), 1, false),
        ("Weights Select", () => Effects.GlassClink(Near, 85, "Weights Select"), .8f, false),
        ("Weights Unselect", () => Effects.GlassClink(Near, 86, "Weights Unselect"), .7f, false),
        ("Weights On Arm", () => Effects.SafeDialSpin(.5f, Near, 87, "Weights On Arm"), 1, false),
        ("Weights Off Arm", () => Effects.SafeDialSpin(.5f, Near, 88, "Weights Off Arm"), 1, false),
        ("Weights On Arm No Move", () => Effects.SafeDialTick(Near, 89, "Weights On Arm No Move"), 1, false),
        // The terminal.
        ("Old Computer Ambience", () => Synth.Hum(19, "Old Computer Ambience"), .9f, true),
        ("Old Computer Key", () => Synth.Key("Old Computer Key", 520, 90), 1, false),
        ("Old Computer Enter", () => Synth.Key("Old Computer Enter", 380, 91), 1, false),
        ("Old Computer Login Incorrect", () => Synth.Chirp("Old Computer Login Incorrect", .5f, (220, .18f, .05f), (165, .35f, 0)), .8f, false),
        ("Old Computer Main Menu", () => Synth.Chirp("Old Computer Main Menu", .25f, (523, .06f, .02f), (659, .06f, .02f), (784, .1f, 0)), .8f, false),
        ("Old Computer Results", () => Synth.Chirp("Old Computer Results", .25f, (1046, .03f, 0)), .6f, false),
        ("Escape Game Intro", () => Synth.Chirp("Escape Game Intro", .5f, (392, .12f, .02f), (523, .12f, .02f), (659, .12f, .02f), (784, .3f, 0)), .8f, false),
        ("Escape Game Start", () => Synth.Chirp("Escape Game Start", .25f, (659, .05f, .02f), (988, .08f, 0)), .8f, false),
        ("Escape Game Touch", () => Synth.Chirp("Escape Game Touch", .5f, (330, .04f, 0)), .7f, false),
        ("Escape Game Back", () => Synth.Chirp("Escape Game Back", .5f, (440, .04f, .01f), (330, .05f, 0)), .7f, false),
        ("Escape Game Forward", () => Synth.Chirp("Escape Game Forward", .5f, (330, .04f, .01f), (440, .05f, 0)), .7f, false),
        ("Escape Game Forward2", () => Synth.Chirp("Escape Game Forward2", .25f, (440, .04f, .01f), (587, .05f, 0)), .7f, false),
        ("Escape Game Select", () => Synth.Chirp("Escape Game Select", .25f, (784, .05f, 0)), .7f, false),
        ("Escape Game Code", () => Synth.Chirp("Escape Game Code", .5f, (880, .06f, 0)), .7f, false),
        ("Escape Game Code Fail", () => Synth.Chirp("Escape Game Code Fail", .5f, (196, .2f, .04f), (147, .4f, 0)), .8f, false),
        ("Escape Game Code Success", () => Synth.Chirp("Escape Game Code Success", .25f, (523, .08f, .02f), (659, .08f, .02f), (784, .08f, .02f), (1046, .25f, 0)), .8f, false),
        ("Escape Game Ending", () => Synth.Chirp("Escape Game Ending", .25f, (523, .12f, .03f), (659, .12f, .03f), (784, .12f, .03f), (1046, .2f, .05f), (784, .12f, .03f), (1046, .6f, 0)), .8f, false),
        // The card writer and reader.
        ("Card Writer Insert", () => Effects.CardPickUp(Near, 92, "Card Writer Insert"), 1, false),
        ("Card Writer Pick", () => Effects.CardPickUp(Near, 93, "Card Writer Pick"), 1, false),
        ("Card Writer Writing", () => Synth.Chirp("Card Writer Writing", .5f, (1200, .05f, .1f), (1400, .05f, .1f), (1200, .05f, .1f), (1400, .05f, .6f), (1200, .05f, .1f), (1600, .1f, 0)), .6f, false),
        ("Card Reader Insert", () => Effects.CardPickUp(Near, 94, "Card Reader Insert"), 1, false),
        ("Card Reader Button", () => Effects.KeypadBeep(3, Near, 95, "Card Reader Button"), 1, false),
        ("Card Reader Accepted", () => Effects.RightCode(Near, 96, "Card Reader Accepted"), 1, false),
        ("Card Reader Denied", () => Effects.WrongCode(Near, 97, "Card Reader Denied"), 1, false),
        ("Card Reader Disabled", () => Effects.WrongCode(Near, 98, "Card Reader Disabled"), .7f, false),
        ("Card Reader Open", () => Effects.LockUnlock(Near, 99, "Card Reader Open"), 1, false),
        // The stairwell.
        ("Stairs Ambience", () => Synth.Wind(29, "Stairs Ambience"), .9f, true),
        ("Crowbar Use", () => Effects.DoorCreak(4.2f, Well, 100, "Crowbar Use"), .8f, false),
        ("Crowbar Fall", () => Synth.Fall("Crowbar Fall", 620, 101), 1, false),
        ("Car Jack Use", () => Effects.ScrewTurn(1, Well, 102, "Car Jack Use"), 1, false),
        ("Car Jack Fail", () => Effects.MetalClank(Well, 103, "Car Jack Fail"), 1, false),
        ("Car Jack Fall", () => Synth.Fall("Car Jack Fall", 340, 104), 1, false),
        ("Beam Use", () => Effects.DoorCreak(4, Well, 105, "Beam Use"), 1, false),
        ("Beam Fall", () => Synth.Fall("Beam Fall", 140, 106), 1, false),
    ];

    /// <summary>
    /// Adds the table's rows to the stage in table order. Names are distinct within the table, and
    /// a new row needs one of its own, because sounds are found by name; "Music" is taken too,
    /// since Music.Build adds it through the same Sound call. The loop flag is passed on separately
    /// from the recipe, so nothing here checks that the two agree: the six rows that set it each
    /// use a Synth recipe that finishes through Reverb.Loop, and a row switched to looping should
    /// use one that does the same.
    /// </summary>
    public static void Build(Stage s)
    {
        // All is a computed property, so reading it builds a new array with new lambdas; the
        // foreach reads it once, and each make() runs once per Build. An exception from a recipe
        // ends the loop, leaving the later rows unadded. Some work happens as make() is called,
        // such as Chirp adding up its notes: "Old Computer Login Incorrect" has .18 + .05 and .35
        // + 0, which with the .05 tail gives .63 seconds. The samples are computed in a further
        // lambda that the recipe hands on. The tuple is unpacked by position, so reordering its
        // fields means reordering these names too.
        foreach (var (name, make, volume, loop) in All) s.Sound(name, make(), volume, loop);
    }
}
