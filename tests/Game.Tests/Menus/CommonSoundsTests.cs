/*
 * Checks the generated sound clips and where they hang in the menu world, and that the item groups
 * match the bag's item table.
 */
using Brennix.Engine.Components;
using Brennix.Game.Menus.Layout;

namespace Brennix.Game.Tests.Menus;

public sealed class CommonSoundsTests : MenuWorld
{
    /// <summary>Every shared sound the game plays by name is there, and starts and ends in silence without clipping.</summary>
    [Theory]
    [InlineData("Click")]
    [InlineData("Select")]
    [InlineData("Pick")]
    [InlineData("Pick Joker")]
    [InlineData("Inventory Exit")]
    [InlineData("In Game Menu")]
    public void Shared_sounds_exist_and_are_clean(string name)
    {
        Boot();
        var clip = Go("Common Sounds/" + name).Get<AudioSource>()!.Clip!;
        var samples = clip.Samples;
        // Samples are interleaved for two channels at 48000 a second, so one second of sound holds
        // 96000 values.
        Assert.Equal((int)(clip.Seconds * 48000) * 2, samples.Length);
        Assert.All(samples, s => Assert.True(float.IsFinite(s) && MathF.Abs(s) < 1));
        // The peak must pass .05 so that a silent clip fails, while the first and last samples
        // stay near zero because a jump there is heard as a click.
        Assert.True(samples.Max(MathF.Abs) > .05f, "audible");
        Assert.True(MathF.Abs(samples[^1]) < 1e-3f && MathF.Abs(samples[0]) < .05f, "no click at the ends");
    }

    [Fact]
    public void Screen_sounds_sit_on_their_objects_and_every_item_has_one_button_in_bag_order()
    {
        Boot();
        Assert.NotNull(Go("Canvas Levels").Get<AudioSource>()?.Clip);
        Assert.NotNull(Go("Canvas Levels/Main Title").Get<AudioSource>()?.Clip);
        Assert.Equal(ItemGroups.All.Count(), ItemGroups.All.Distinct().Count());
        // The order matters as well as the names, because the bag stacks its buttons in table
        // order.
        Assert.Equal(GameUtils.Inventory.names, ItemGroups.All.ToArray());
    }
}
