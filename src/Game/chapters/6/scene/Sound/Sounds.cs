/*
 * Fills the chapter's stage with its sounds, made in code by the shared effects, the chapter's own
 * synthesizer and the music maker. A table pairs each one-shot sound's name with a delegate that
 * makes its clip and a volume; the build step walks that table, calls each delegate and hands the
 * result to the stage. The looping sounds and the temple door's chord don't fit the table's shape,
 * so the build step adds them itself afterwards. Nothing is kept between calls: the rooms are the
 * only stored state, and they are read-only.
 */
using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// Every sound of the chapter, each as long as the motion it goes with (the tweens' own seconds), heard in the shaft's
/// long echo, in the steel cabin, or close by for what is handled on the bench. The puzzles play each as "Sounds/" +
/// its name; the temple door's music is its own object.
/// </summary>
static class Sounds
{
    /// <summary>
    /// The shaft's room is taken from the synthesizer, so table effects and crane recipes share one
    /// echo. The cabin is a copy of the steel box with its wetness set to .2, so it is not the same
    /// room as the synthesizer's own cabin, and changing one leaves the other alone.
    /// </summary>
    static readonly Room Shaft = Synth.Shaft, Near = Room.Study, Cabin = Room.SteelBox with { Wet = .2f };

    /// <summary>
    /// Reading this builds a new array of delegates but makes no clip until a delegate is called.
    /// Each name stands twice in its row, once for the stage and once for the clip, so a rename
    /// must change both as well as the puzzles that play it. Rows made by the synthesizer pass no
    /// room, because those recipes choose their own. A chip's length follows from its notes: four
    /// at .12 seconds plus a .2 tail give .68 seconds.
    /// </summary>
    public static (string Name, Func<SoundClip> Make, float Volume)[] All =>
    [
        // Power.
        ("Lever Insert", () => Effects.MetalClank(Near, 1, "Lever Insert"), 1),
        ("Blue Switch", () => Effects.ButtonPress(Near, 2, "Blue Switch"), 1),
        ("Main Switch", () => Effects.SwitchFlick(Shaft, 3, "Main Switch"), 1),
        ("Main Switch Bg", () => Effects.ElectricHum(4, Shaft, 4, "Main Switch Bg"), .7f),
        ("Main Switch On", () => Effects.BulbPop(Shaft, 5, "Main Switch On"), .8f),
        // The elevator's panel.
        ("Screw Out", () => Effects.ScrewTurn(1.5f, Near, 6, "Screw Out"), 1),
        ("Fuse Box Plate", () => Effects.MetalClank(Near, 7, "Fuse Box Plate"), 1),
        ("Fuse In", () => Effects.Click(Near, 8, "Fuse In"), 1),
        ("Fuse Out", () => Effects.Click(Near, 9, "Fuse Out"), 1),
        ("Fuse Box Bzzzz", () => Effects.Spark(Near, 10, "Fuse Box Bzzzz"), 1),
        ("Fuse Box Button", () => Effects.ButtonPress(Near, 11, "Fuse Box Button"), 1),
        ("Lift Anim", () => Effects.ElevatorMotor(5, Shaft, 12, "Lift Anim"), 1),
        ("Lift Anim Door", () => Effects.DoorCreak(2, Shaft, 13, "Lift Anim Door"), 1),
        ("Lift Down", () => Effects.ElevatorMotor(11, Shaft, 14, "Lift Down"), 1),
        // The cabin door's panel.
        ("Blue Button Press", () => Effects.ButtonPress(Cabin, 15, "Blue Button Press"), 1),
        ("Blue Button Use", () => Effects.Click(Cabin, 16, "Blue Button Use"), 1),
        ("Control Room Door Opens", () => Effects.DoorOpen(4.5f, Cabin, 17, "Control Room Door Opens"), 1),
        ("Control Room Door Closes", () => Effects.DoorClose(4.5f, Cabin, 18, "Control Room Door Closes"), 1),
        ("Control Room Door On", () => Effects.RightCode(Cabin, 19, "Control Room Door On"), 1),
        // The crane.
        ("Control Room Rotary Knob", () => Effects.SafeDialTick(Cabin, 20, "Control Room Rotary Knob"), 1),
        ("Control Room Abc Button", () => Effects.ButtonPress(Cabin, 21, "Control Room Abc Button"), 1),
        ("Control Room Start Button", () => Effects.ButtonPress(Cabin, 22, "Control Room Start Button"), 1),
        ("Control Room Magnet On", () => Effects.ElectricHum(1.2f, Cabin, 23, "Control Room Magnet On"), 1),
        ("Control Room Magnet Fail", () => Effects.WrongCode(Cabin, 24, "Control Room Magnet Fail"), 1),
        ("Crane Engine Phase1", () => Synth.CraneDrive("Crane Engine Phase1", 8, 40, 25), 1),
        ("Crane Engine Phase2", () => Synth.CraneDrive("Crane Engine Phase2", 6, 55, 26), 1),
        ("Crane Engine End", () => Synth.CraneStop("Crane Engine End"), 1),
        ("Crane Crash", () => Synth.Crash("Crane Crash"), 1),
        // The peg board.
        ("Coin Hit", () => Synth.CoinHit("Coin Hit"), .8f),
        ("Reset Flag", () => Effects.SwitchFlick(Near, 27, "Reset Flag"), 1),
        ("Purple Peg Slides In", () => Synth.PegIn("Purple Peg Slides In"), 1),
        ("Coin Slides In", () => Synth.CoinSlide("Coin Slides In"), 1),
        // The lockers and the book.
        ("Locker Door", () => Effects.DoorCreak(1, Shaft, 28, "Locker Door"), 1),
        ("Locker Door2", () => Effects.DoorCreak(1, Shaft, 29, "Locker Door2"), 1),
        ("Book Page Turn", () => Effects.PaperRustle(1, Near, 30, "Book Page Turn"), 1),
        // The exit machine and the boards.
        ("Exit Machine Button", () => Effects.ButtonPress(Near, 31, "Exit Machine Button"), 1),
        ("Exit Machine Rotary", () => Effects.SafeDialTick(Near, 32, "Exit Machine Rotary"), 1),
        ("Exit Machine Reset", () => Effects.SafeDialSpin(.2f, Near, 33, "Exit Machine Reset"), 1),
        ("Minigame Move", () => Synth.Chip("Minigame Move", [72, 67], .06f), 1),
        ("Minigame Success", () => Synth.Chip("Minigame Success", [72, 76, 79, 84], .12f), 1),
        ("Minigame Light Up", () => Synth.Chip("Minigame Light Up", [60, 67, 72], .18f), 1),
    ];

    /// <summary>
    /// Looping sounds are written out here because a table row has no place for the loop flag. The
    /// door's clip goes onto a root object through the overload that takes an object instead of a
    /// name.
    /// </summary>
    public static void Build(Stage s)
    {
        // The table is read once, and the clips are made one after another in its order; an
        // exception in one recipe would stop the rest, the music included.
        foreach (var (name, make, volume) in All) s.Sound(name, make(), volume);
        s.Sound("Minigame Ambient", Synth.Ambient("Minigame Ambient"), .6f, loop: true);
        s.Sound("Music", Music.Chapter(6), .8f, loop: true);
        var door = s.Scene.Root("Tibetan Door Music");
        s.Sound(door, Synth.TempleDoor("Tibetan Door Music"), .9f);
    }
}
