/*
 * Supplies the chapter's sound effects: each method makes one call to the Effects library or to
 * this chapter's Synth, filling in the length, seed and clip name that suit one event. Nothing is
 * kept between calls, so asking twice runs the recipe call twice. Lengths are literals, so a
 * motion whose time changes needs its number changed here too.
 */
using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>
/// Every sound of the chapter, each as long as the motion it goes with (the tweens' own seconds), heard in its room.
/// Those that no object owns live under "Sounds".
/// </summary>
static class Sounds
{
    /// <summary>
    /// Only the Effects calls take these; the Synth recipes name their own room, such as Room.Hall
    /// for the laugh and Room.Corridor for the draught.
    /// </summary>
    static readonly Room Study = Room.Study, Corridor = Room.Corridor, Lift = Room.SteelBox;

    // The study.
    public static SoundClip Drawer() => Effects.DrawerOpen(1.5f, Study, 1, "Dresser");
    public static SoundClip ScrewIn() => Effects.MetalClank(Study, 4, "Used Door Handle");
    /// <summary>
    /// Seed 0 gives 11 and the name "Door"; seed 1 gives 12 and the hinge's name, as does any other
    /// nonzero seed. Seed 10 would land on 21, the number SafeClick uses.
    /// </summary>
    public static SoundClip HandleRattle(int seed = 0) => Effects.LockUnlock(Study, seed + 11, seed == 0 ? "Door" : "Used Door Handle Hinge");
    public static SoundClip SwitchClick(int seed = 0) => Effects.SwitchFlick(Study, seed, seed == 0 ? "Table Lamp" : "Wall Lamp Switch");
    public static SoundClip PaperRustle() => Effects.PaperRustle(1.2f, Study, 2, "Used Table Code");
    public static SoundClip ScrewSqueak() => Effects.ScrewTurn(2, Study, 3, "Box");
    public static SoundClip ScrewStuck() => Effects.ScrewTurn(.45f, Study, 8, "Box Screw1");
    public static SoundClip LidSlide() => Effects.DrawerOpen(1, Study, 6, "Box Cover");
    public static SoundClip Draught() => Synth.Draught(8, "Air Shaft");
    public static SoundClip Sparks(int seed = 0) => Effects.Spark(Study, seed, seed == 0 ? "Electric Box" : "Wire Broken");
    public static SoundClip TapeWrap() => Effects.PaperRustle(.9f, Study, 9, "Wire Fixed");
    public static SoundClip PaperCut() => Synth.PaperCut(.85f, "Paper Cut");
    public static SoundClip SafeClick() => Effects.LockUnlock(Study, 21, "Safe Open Click");
    public static SoundClip SafeSwing() => Effects.SafeDoorOpen(3, Study, 2, "Safe Door");
    public static SoundClip DialTick() => Effects.SafeDialTick(Study, 3, "Safe Door Dials");
    public static SoundClip DoorSwing() => Effects.DoorOpen(2, Study, 1, "Door Hinge");
    public static SoundClip DoorShut() => Effects.DoorClose(2, Corridor, 2, "Door Close");
    public static SoundClip ScrewOut() => Effects.ScrewTurn(1.9f, Study, 5, "Door Handle Hinge");
    /// <summary>
    /// At 1.5 seconds the rub peaks at 1.05 and stops at 1.4, with the closing strike at 1.38.
    /// Below about a third of a second the curve's points would fall out of time order.
    /// </summary>
    public static SoundClip LockRattle() => Synth.SlideOff(1.5f, "Door Lock");
    public static SoundClip LockSmash() => Effects.MetalClank(Study, 13, "Door Lock Ruined");

    public static SoundClip Knock() => Synth.Knock("Knock");

    // The corridor and the lift.
    public static SoundClip Key(int digit) => Effects.KeypadBeep(digit, Corridor, digit, "Numpad");
    public static SoundClip Refused() => Effects.WrongCode(Corridor, 1, "Numpad Button Del");
    public static SoundClip Accepted() => Effects.RightCode(Corridor, 1, "Numpad Button Ok");
    /// <summary>
    /// The name's length stands in the seed's place, so a name gets the same number on each run and
    /// names of equal length share one. A null name throws.
    /// </summary>
    public static SoundClip LiftDoors(string name) => Effects.ElevatorMotor(1, Lift, name.Length, name);
    public static SoundClip LiftButton() => Effects.ButtonPress(Lift, 2, "Elevator Button");

    // The seasons.
    public static SoundClip Match() => Effects.MatchStrike(Study, 1, "Piezo");
    public static SoundClip Laugh() => Synth.Laugh("Horror Laugh");
    public static SoundClip LidOpen() => Effects.BoxLidOpen(2, Study, 3, "Christmas Box Open");
    public static SoundClip LampButton() => Effects.Click(Study, 4, "Christmas Box Button");
    public static SoundClip Unlock() => Effects.LockUnlock(Study, 30, "Christmas Box Unlock");
    /// <summary>
    /// The last chime starts at 2.16 seconds and runs 2.2, so it ends at 4.36, inside the recipe's
    /// fixed 4.5.
    /// </summary>
    public static SoundClip Celebration() => Synth.Bells("Christmas Celebration");
}
