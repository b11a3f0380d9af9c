/*
 * Gives scene-building code one place to fetch the chapter's clips, with names, seeds and most
 * lengths settled here. Methods either call the Effects library, passing a room from this class,
 * or call Synth, whose recipes choose their own room. Scene builders such as Valentine call them
 * while building and hand the clip to Stage.Sound, which takes the name a second time, so a rename
 * touches both places.
 */
using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Game.Chapters.Two.Scenery;

/// <summary>
/// Every sound of the chapter, each as long as the motion it goes with (the tweens' own seconds), heard in its room.
/// Each sits on the thing that makes it, in a "Sounds" frame, so the puzzles play it as "Sounds/" + its name.
/// </summary>
static class Sounds
{
    /// <summary>
    /// These reach only the Effects calls; changing Change, for instance, leaves Synth's locker and
    /// controller sounds in Room.Study.
    /// </summary>
    static readonly Room Car = Room.SteelBox, Hall = Room.Hall, Tiles = Room.Corridor, Boiler = new("boiler room", 1.3f, 1.6f, 3000, .28f, .014f), Change = Room.Study;

    // The lift.
    public static SoundClip LiftButton() => Effects.ButtonPress(Car, 3, "Elevator Button");
    /// <summary>
    /// Keep this above 1.4 seconds: the recipe's speed curve has a fixed point there, and its clunk
    /// lands at 1.38.
    /// </summary>
    public static SoundClip DoorsJammed() => Synth.Jammed(1.7f, "Elevator Door Jammed");
    public static SoundClip DoorsForced() => Synth.Forced(1.5f, "Elevator Door Forced");
    public static SoundClip Slam() => Effects.HeavyDoorSlam(Hall, 4, "Door Slam");
    public static SoundClip JumpScare() => Synth.Sting("Jump Scare");

    // The hall.
    public static SoundClip BalloonOn() => Synth.Rubber(.7f, "Balloon Use");
    public static SoundClip Inflate() => Synth.Gas(2.2f, "Balloon Inflate");
    public static SoundClip SpoolTie() => Effects.PaperRustle(.9f, Tiles, 7, "Spool Use");
    public static SoundClip SuitcaseOpen() => Effects.BoxLidOpen(2, Tiles, 5, "Suitcase Open");
    /// <summary>
    /// Any seed but 1 takes the second name, so a third seed would share it.
    /// </summary>
    public static SoundClip Dial(int seed) => Effects.SafeDialTick(Tiles, seed, seed == 1 ? "Dial Click1" : "Dial Click2");
    public static SoundClip LockButton() => Effects.ButtonPress(Tiles, 9, "Door Lock Button");
    public static SoundClip KeyTurns() => Effects.LockUnlock(Tiles, 14, "Door Lock Key");
    public static SoundClip KeyFails() => Synth.KeyRattle(.6f, "Door Lock Key Fails");
    public static SoundClip LockLights() => Effects.SwitchFlick(Tiles, 6, "Door Lock Lights");
    public static SoundClip AllButtons() => Synth.Relays("Door Lock All Buttons");
    public static SoundClip LockGreen() => Synth.Bolt("Door Lock Green");
    public static SoundClip Unlocked() => Synth.Release(4, "Door Unlocked Atmosphere");
    public static SoundClip DoorOpens() => Effects.DoorCreak(4, Hall, 6, "Door Opens");

    // The boiler room.
    public static SoundClip Furnace() => Synth.Furnace(12, "Boiler Atmosphere");
    /// <summary>
    /// Without squeaks the rush of air fills both seconds; the three squeaks would be over by 0.59.
    /// </summary>
    public static SoundClip BalloonFlight() => Synth.Rubber(2, "Balloon Flight", squeak: false);
    /// <summary>
    /// The seventh beep starts at 1 + 6 × 0.7 = 5.2 seconds and ends at 5.42, so a shorter clip
    /// would spoil the count.
    /// </summary>
    public static SoundClip Tape() => Synth.Tape(8, "Casette Sound");

    // The change room.
    public static SoundClip LockerLocked() => Synth.LatchRattle("Locker Locked");
    public static SoundClip LockerOpen() => Synth.LockerDoor(2, "Locker Open");
    public static SoundClip Batteries() => Synth.Cells("Batteries Inserted");
    public static SoundClip PowerOn() => Synth.PowerOn("Camera Power On");
    public static SoundClip CameraClick() => Effects.Servo(.5f, Change, 3, "Camera Click");

    // The seasons.
    public static SoundClip HatOn() => Effects.PaperRustle(.5f, Change, 12, "Hat On");
    public static SoundClip MaskOn() => Effects.PaperRustle(.5f, Change, 13, "Mask On");
    public static SoundClip MannequinButton() => Effects.Click(Change, 5, "Mannequin Button");
    /// <summary>
    /// The number picks the tune as well as the strike seeds: 0 plays the climbing notes, anything
    /// else the other list.
    /// </summary>
    public static SoundClip NewYear() => Synth.Bells("New Year Celebration", 0);
    public static SoundClip Wrap() => Effects.PaperRustle(.35f, Hall, 21, "Plastic Wrap");
    public static SoundClip BoxOpen() => Effects.BoxLidOpen(1.5f, Hall, 8, "Valentine Box Open");
    public static SoundClip BoxClose() => Effects.BoxLidClose(1, Hall, 9, "Valentine Box Close");
    public static SoundClip Valentine() => Synth.Bells("Valentine Celebration", 1);
}
