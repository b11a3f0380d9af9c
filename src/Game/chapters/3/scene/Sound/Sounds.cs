using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// Every sound of the chapter, each as long as the motion it goes with (the tweens' own seconds), heard in the
/// concrete hall or, for what is handled in the inventory, close to the ear. The puzzles play each as "Sounds/" + its
/// name; all sit in the chapter's "Sounds" frame.
/// </summary>
static class Sounds
{
    static readonly Room Hall = Room.Hall with { Wet = .34f }, Near = Room.Study, Screen = Room.Study with { Wet = .08f };

    /// <summary>Each sound with its name, in the order of the hall's story.</summary>
    public static (string Name, Func<SoundClip> Make, float Volume)[] All =>
    [
        // The doors and the air lock.
        ("Red Button", () => Effects.ButtonPress(Hall, 4, "Red Button"), 1),
        ("Slide Door Open", () => Synth.SlideDoor(3, opening: true, "Slide Door Open"), 1),
        ("Slide Door Close", () => Synth.SlideDoor(5, opening: false, "Slide Door Close"), 1),
        ("Exit Beep", () => Synth.ExitBeep("Exit Beep"), .9f),
        // Task I: the discs.
        ("Task I Select Disc", () => Synth.Detent(.25f, 3, "Task I Select Disc"), 1),
        ("Task I Rotate Left", () => Effects.ButtonPress(Hall, 11, "Task I Rotate Left"), 1),
        ("Task I Rotate Right", () => Effects.ButtonPress(Hall, 12, "Task I Rotate Right"), 1),
        ("Task I Rotate1", () => Synth.Grind(1, 1, "Task I Rotate1"), 1),
        ("Task I Rotate2", () => Synth.Grind(1, 2, "Task I Rotate2"), 1),
        ("Task I Rotate3", () => Synth.Grind(1, 3, "Task I Rotate3"), 1),
        // Task II: the keypad and the small doors.
        ("Task II Numpad", () => Effects.KeypadBeep(2, Near, 5, "Task II Numpad"), 1),
        ("Task II Numpad Fail", () => Effects.WrongCode(Near, 6, "Task II Numpad Fail"), 1),
        ("Task II Numpad Success", () => Effects.RightCode(Near, 7, "Task II Numpad Success"), 1),
        ("Task II Door1", () => Synth.SmallDoor(1.2f, 1, "Task II Door1"), 1),
        ("Task II Door2", () => Synth.SmallDoor(3, 2, "Task II Door2"), 1),
        ("Task II Door3", () => Synth.SmallDoor(3, 3, "Task II Door3"), 1),
        // Task III: the computer and its game.
        ("Task III Card Insert", () => Synth.CardSlide(1, inserting: true, "Task III Card Insert"), 1),
        ("Task III Card Eject", () => Synth.CardSlide(1, inserting: false, "Task III Card Eject"), 1),
        ("Task III Joker Eject", () => Synth.CardSlide(1, inserting: false, "Task III Joker Eject", seed: 9), 1),
        ("Task III Video Game Music", ChipTune.Loop, .8f),
        ("Task III Video Game Fail", () => ChipTune.Sad("Task III Video Game Fail"), .9f),
        ("Task III Video Game Block Fail", () => ChipTune.Bonk("Task III Video Game Block Fail"), .9f),
        ("Task III Video Game Success", () => ChipTune.Win(1.6f, "Task III Video Game Success"), .9f),
        ("Task III Video Game Success Joker", () => ChipTune.Win(2.5f, "Task III Video Game Success Joker"), .9f),
        // Task IV: the casters and the triangle.
        ("Caster", () => Synth.CasterTurn(.7f, "Caster"), 1),
        ("Task IV Blocked", () => Synth.Blocked("Task IV Blocked"), 1),
        ("Task IV Slide Down", () => Synth.Release("Task IV Slide Down"), 1),
        ("Task IV Slide Down2", () => Synth.Monolith(4.2f, down: true, "Task IV Slide Down2"), 1),
        // Task V: the sign screen and the long box.
        ("Task V Click", () => Effects.Click(Near, 8, "Task V Click"), 1),
        ("Task V Select", () => ChipTune.Blip(880, 1320, "Task V Select"), .7f),
        ("Task V Rotate", () => ChipTune.Blip(660, 990, "Task V Rotate"), .7f),
        ("Task V Long Box Fall", () => Synth.LongBoxFall("Task V Long Box Fall"), 1),
        ("Task V Long Box Open", () => Synth.LatchSnap("Task V Long Box Open"), 1),
        // Task VI: the sticks, the channel and the lift.
        ("Task VI Stick", () => Synth.Ratchet(1, 5, 4, "Task VI Stick"), 1),
        ("Task VI Insert", () => Synth.Push(2, "Task VI Insert"), 1),
        ("Task VI Slide Up", () => Synth.Monolith(2.2f, down: false, "Task VI Slide Up"), 1),
        // Tasks VII and VIII: the dials, the screws and the plate.
        ("Task VII Dial1", () => Synth.Ratchet(.5f, 3, 7, "Task VII Dial1"), 1),
        ("Task VII Dial2", () => Synth.Ratchet(.5f, 3, 8, "Task VII Dial2"), 1),
        ("Task VII Dial3", () => Synth.Ratchet(.5f, 3, 9, "Task VII Dial3"), 1),
        ("Task VII Solved", () => Synth.Solved("Task VII Solved"), 1),
        ("Task VIII Unscrew", () => Synth.Unscrew(3.5f, "Task VIII Unscrew"), 1),
        ("Task VIII Plate Fall", () => Synth.PlateFall("Task VIII Plate Fall"), 1),
        // The power box, the medkit, the scale, the jumpers.
        ("Power Box Scare", () => Synth.Scare("Power Box Scare"), 1),
        ("Power Box Spray", () => Synth.Spray(1.5f, "Power Box Spray"), 1),
        ("Power Box Open", () => Synth.CabinetDoors("Power Box Open"), 1),
        ("Medkit Open", () => Synth.CaseLid(1, "Medkit Open"), 1),
        ("Scale Stuck", () => Synth.ScaleStuck("Scale Stuck"), 1),
        ("Scale Works", () => Synth.Spring(.9f, "Scale Works"), 1),
        ("Scale Magnet Pick", () => Synth.MagnetOff("Scale Magnet Pick"), 1),
        ("Jumper Click", () => Synth.JumperClick("Jumper Click"), 1),
        ("Task I Button Dead", () => Synth.DeadButton("Task I Button Dead"), 1),
    ];

    public static void Build(Stage s)
    {
        foreach (var (name, make, volume) in All) s.Sound(name, make(), volume, loop: name == "Task III Video Game Music");
    }
}
