/*
 * Tests the menu opened from the bar during play: which chapters it offers, which card pictures it
 * shows and how its sound switches behave. OpenMenu prepares the save, starts the chapter and
 * opens the menu, so its settings must be made before the menu appears. Chapter numbers in paths
 * count from 1, while GameState counts from 0.
 */
using Brennix.Engine.Components;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests.Menus;

public sealed class InGameMenuTests : MenuWorld
{
    void OpenMenu(int unlocked)
    {
        ChapterRegistry.Register(new StandInChapter(1));
        Boot(unlocked);
        // Index 1 is chapter 2, so two calls give that chapter two cards and leave the others at
        // zero.
        GameState.IncJokers(1);
        GameState.IncJokers(1);
        // Chapter 3 is the backdrop; play it and open the menu.
        StartPlaying();
        Press("Canvas In Game/Game Menu Button");
        Step(1.5f);
    }

    [Fact]
    public void Locked_chapters_are_dim_and_do_nothing_and_cards_show_per_chapter()
    {
        OpenMenu(unlocked: 3);
        for (int n = 1; n <= 7; n++)
            Assert.Equal(n <= 3 ? 1 : .3f, Alpha($"Canvas In Game Menu/Restart Buttons/Restart Button{n}/Text"), 3);
        // Tries the 28 names from Cards1_0 to Cards7_3 and keeps those on screen. The second
        // number is the count of cards found, so two cards in chapter 2 show Cards2_2, and the
        // locked chapters 4 to 7 show nothing.
        string[] shown = Enumerable.Range(1, 7).SelectMany(n => Enumerable.Range(0, 4).Select(k => $"Cards{n}_{k}")).Where(Shown).ToArray();
        Assert.Equal(["Cards1_0", "Cards2_2", "Cards3_0"], shown);
        Press("Canvas In Game Menu/Restart Buttons/Restart Button5");
        Assert.False(Shown("Canvas Confirm"));
        Assert.True(Shown("Canvas In Game Menu"));
        Assert.StartsWith("DEVICE ID: ", TextOf("DeviceId Text"));
        // The prefix has 11 characters and the id after it 8.
        Assert.Equal(11 + 8, TextOf("DeviceId Text").Length);
    }

    [Fact]
    public void The_music_switch_stops_the_music_at_once_and_is_saved()
    {
        OpenMenu(unlocked: 1);
        var music = Go("Sounds/Music").Get<AudioSource>()!;
        Assert.True(music.IsPlaying);
        Assert.Equal("MUSIC   ON <color='#ffffff64'>OFF</color>", TextOf("Canvas In Game Menu/Music Button/Text"));
        Press("Canvas In Game Menu/Music Button");
        Assert.False(music.IsPlaying);
        Assert.Equal("MUSIC   <color='#ffffff64'>ON</color> OFF", TextOf("Canvas In Game Menu/Music Button/Text"));
        Press("Canvas In Game Menu/Effects Button");
        Assert.Equal("EFFECTS   <color='#ffffff64'>ON</color> OFF", TextOf("Canvas In Game Menu/Effects Button/Text"));
        // Drops the switches held in memory, so the two false values below must have been read
        // back from the save.
        GameState.state = GameState.Defaults();
        GameState.Init();
        Assert.False(GameState.state.music || GameState.state.effects);
    }
}
