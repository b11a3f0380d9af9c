using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// What the chapter's own scene tells the player as they work it: the keypad's window, the casters' lamps on the
/// far faces, and the card beside the green book reached from the power box.
/// </summary>
public class Chapter3TellTaleTests : Chapter3TaskRig
{
    /// <summary>The keypad's window as the player reads it: each cell's lit segments, a space where none is lit.</summary>
    static string Readout() => string.Concat(Enumerable.Range(1, 6).Select(cell =>
    {
        string lit = string.Concat("abcdefg".Where(s => Utils.FindActive($"Num Pad Digit{cell} {s}") != null));
        return lit == "" ? ' ' : SevenSegment.Read(lit);
    }));

    [Fact]
    public void The_keypad_window_shows_the_digits_typed_so_far_and_is_blank_after_ok_and_del()
    {
        Enter(realScene: true);
        Cut("Camera Num Pad");
        Assert.Equal("      ", Readout());
        Tap("numbutton__5");
        Assert.Equal("     5", Readout());
        // The whole telephone number: the window keeps its last six digits, as the keypad holds all eight.
        foreach (char c in "8734631") Tap("numbutton__" + c);
        Assert.Equal("734631", Readout());
        Tap("numbutton__ok");
        Assert.Equal(("Code too long", "      "), (Message, Readout()));
        foreach (char c in "90") Tap("numbutton__" + c);
        Assert.Equal("    90", Readout());
        Tap("numbutton__del");
        Assert.Equal("      ", Readout());
        foreach (char c in "584") Tap("numbutton__" + c);
        Assert.Equal("   584", Readout());
        Tap("numbutton__ok");
        Assert.Equal(("Access granted", "      "), (Message, Readout()));
    }

    [Fact]
    public void The_five_spines_laid_side_by_side_in_the_stickers_order_join_into_one_figure()
    {
        const int PerCm = 80;
        var spines = Enumerable.Range(0, 5).Select(i => Chapters.Three.Scenery.Clues.Spine(i))
            .Select(s => (s.Width, Texels: s.Evaluate().Albedo)).ToArray();
        // Dark in all three channels: the ink, not the cloth or the cream label.
        bool Ink(int book, int x, int y)
        {
            uint c = spines[book].Texels[y * spines[book].Width + x];
            return (c & 0xFF) < 0x60 && (c >> 8 & 0xFF) < 0x60 && (c >> 16 & 0xFF) < 0x60;
        }
        // The digits stand 6 to 15 cm down the spine; the register marks lie above and below them.
        var rows = Enumerable.Range((int)(6.3f * PerCm), (int)(8.4f * PerCm)).ToList();
        for (int left = 0; left < 4; left++)
        {
            int edge = spines[left].Width - 1;
            int inked = rows.Count(y => Ink(left, edge, y));
            int joined = rows.Count(y => Ink(left, edge, y) == Ink(left + 1, 0, y));
            Assert.True(inked > PerCm / 2, $"no figure runs off the edge between books {left} and {left + 1}");
            Assert.True(joined > rows.Count * .97f, $"books {left} and {left + 1} meet on {joined} of {rows.Count} rows");
        }
    }

    static float Glow(int caster) => Utils.OwnMaterial(Go("Caster Lamp " + caster))!.Emission.Y;

    [Fact]
    public void A_casters_lamp_lights_once_its_task_has_turned_it_and_flares_at_each_turn()
    {
        Enter(realScene: true);
        Wait(1);
        Assert.Equal(new[] { 0f, 0f, 0f }, new[] { Glow(1), Glow(2), Glow(3) });
        Cut("Camera Num Pad");
        foreach (char c in "1242") Tap("numbutton__" + c);
        Tap("numbutton__ok");
        Cut("Camera Red Button2");
        Tap("Red Button2", settle: false);
        Wait(0.2f);
        float flare = Glow(1);
        Wait(2);
        float lit = Glow(1);
        Assert.True(lit > 1 && flare > lit, $"caster 1's lamp: {flare:F2} as it turned, {lit:F2} after");
        Assert.Equal(new[] { 0f, 0f }, new[] { Glow(2), Glow(3) });
    }

    [Fact]
    public void After_a_continue_past_the_gate_every_casters_lamp_is_lit()
    {
        Enter(realScene: true, 7);
        Wait(1);
        Assert.All(new[] { 1, 2, 3 }, c => Assert.True(Glow(c) > 1, $"caster {c}'s lamp is dark"));
    }

    [Fact]
    public void The_card_beside_the_green_book_leads_from_the_open_box_to_the_books_close_look()
    {
        // A continue with the box opened.
        Enter(realScene: true, 1);
        Cut("Camera Power Box");
        Tap("Joker3");
        Assert.Equal("Camera Power Box Green Book", At);
        Tap("Joker3");
        Assert.Equal(1, Slots[19]);
    }
}
