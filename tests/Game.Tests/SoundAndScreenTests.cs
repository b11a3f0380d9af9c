/*
 * Exercises sound switches and screen effects by calling the game's static helpers and then
 * stepping the clock to chosen moments. The Stage constructor has already built the persistent
 * scene when this class adds its three sounds, and the helpers find sounds and objects by path.
 * Most checks sample a value midway through an effect and again after its end, because the state
 * left behind decides how the next use starts.
 */
using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Graphics;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>Sounds and their switches, the message line, the check-point blink, the fader and flipbooks.</summary>
public class SoundAndScreenTests : Stage
{
    readonly AudioSource music, digits, ending;

    public SoundAndScreenTests()
    {
        var sounds = Persistent.Root("Sounds");
        // Sixty seconds outlast the fade, so the music can only stop because the cross-fade
        // stopped it, not because the clip ran out.
        music = Sound(sounds, "Music", seconds: 60);
        digits = Sound(sounds, "Digit Move");
        ending = Sound(sounds, "Ending");
    }

    [Fact]
    public void ACrossFadeToASwitchedOffKindFadesOutAndStartsNothing()
    {
        GameState.state.music = false;
        // Play is called on the source itself, so the music sounds although its switch is already
        // off.
        music.Play();
        Utils.CrossFadeEffect("Sounds/Music", "Sounds/Ending", 0.3f, musicMode: true);
        Run(0.15f);
        // Half of the 0.3 second fade has passed, so the volume is near 0.5.
        Assert.InRange(music.Volume, 0.4f, 0.6f);
        Run(0.2f);
        Assert.False(music.IsPlaying);
        // The volume returns to 1 after the stop; otherwise the next Play would be silent.
        Assert.Equal(1, music.Volume);
        Assert.False(ending.IsPlaying);
    }

    [Fact]
    public void ACrossFadeToNothingFadesASoundOut()
    {
        digits.Play();
        // An empty target path means that the first sound fades out and nothing follows it.
        Utils.CrossFadeEffect("Sounds/Digit Move", "", 0.2f, musicMode: false);
        Run(0.25f);
        Assert.False(digits.IsPlaying);
        Assert.Equal(1, digits.Volume);
    }

    [Fact]
    public void SwitchedOffEffectsPlayNothingAndLogNothing()
    {
        GameState.state.effects = false;
        Utils.PlayEffect("Sounds/Digit Move");
        // This sound does not exist. With effects off even the failed lookup must stay out of the
        // log, while the same call below, with effects on, is logged.
        Utils.PlayEffect("Sounds/Nothing Here");
        Assert.False(digits.IsPlaying);
        Assert.DoesNotContain(Traces(), l => l.StartsWith("effect not found"));
        GameState.state.effects = true;
        Utils.PlayEffect("Sounds/Nothing Here");
        Assert.Contains("effect not found: Sounds/Nothing Here", Traces());
    }

    [Fact]
    public void AMessageShowsFiveSecondsFromItsLatestCall()
    {
        var text = Go("Canvas Overlay/Game Text").Get<UiText>()!;
        Utils.GameText("One");
        Run(3, step: 0.1f);
        Utils.GameText("Two");
        Run(4.9f, step: 0.1f);
        // The clock is at 7.9 seconds: past the end of the first message's five seconds, but just
        // inside those of the second, which run from 3 to 8.
        Assert.Equal(("Two", 1f), (text.Text, text.Alpha));
        Run(0.8f, step: 0.1f);
        Assert.Equal(0, text.Alpha);
        Assert.Equal(0, ClickControl.block);
    }

    [Fact]
    public void TheCheckPointIconBlinksFourTimesAndEndsHidden()
    {
        var icon = Go("Canvas In Game/CheckPoint Icon");
        GameState.SetCheckList(0, 3, 1);
        var shown = new List<bool>();
        // 130 frames at 1/60 second are about 2.2 seconds, by which time the blinking must be
        // over.
        for (int i = 0; i < 130; i++)
        {
            Frame();
            shown.Add(icon.ActiveSelf);
        }
        // Each change from hidden to shown is one blink. The first sample has no predecessor, so
        // an icon already shown there is added by hand: shown, hidden, shown counts as two.
        int blinks = shown.Zip(shown.Skip(1)).Count(p => !p.First && p.Second) + (shown[0] ? 1 : 0);
        Assert.Equal(4, blinks);
        Assert.False(shown[^1]);
    }

    [Fact]
    public void TheFaderGoesToBlackStaysAndComesBackHiddenAndOpaque()
    {
        var fader = Globals.fader!;
        Globals.FadeOut(1);
        Frame();
        Assert.True(fader.ActiveSelf);
        // One frame into a one-second fade the alpha is only about 0.017, so showing the fader
        // causes no black flash.
        Assert.InRange(Utils.GetAlpha(fader), 0, 0.1f);
        Run(1.1f);
        Assert.Equal(1, Utils.GetAlpha(fader));
        Assert.True(fader.ActiveSelf);
        Globals.FadeIn(1);
        Run(0.5f);
        Assert.InRange(Utils.GetAlpha(fader), 0.4f, 0.6f);
        Run(0.6f);
        Assert.False(fader.ActiveSelf);
        // The hidden fader is left opaque, ready to be shown as full black, and the negative fade
        // below must not change that.
        Assert.Equal(1, Utils.GetAlpha(fader));
        Globals.Fade(-1);
        Assert.Equal(1, Utils.GetAlpha(fader));
    }

    [Fact]
    public void AFlipbookStepsCellByCellAndAFadingOneEndsHidden()
    {
        var flame = Flipbook("Flame");
        MoveTexture.Start("Flame", 8, 8, 64, 30, loop: true, duration: 0, 0, 0, delay: 0, materialIndex: 0);
        Run(1.01f, step: 0.01f);
        // At 30 cells a second, 1.01 seconds reach cell 30, which is column 6 of row 3 on the 8 by
        // 8 sheet. The horizontal offset is 6/8 = 0.75; rows count from the top while offsets
        // count from the bottom, giving 1 - 4/8 = 0.5.
        Assert.Equal(new Vector2(0.75f, 0.5f), Material(flame).Offset);

        var ray = Flipbook("Ray");
        ray.SetActive(false);
        MoveTexture.Start("Ray", 15, 10, 150, 30, loop: false, duration: 5, 1, 2, delay: 0.25f, materialIndex: 0);
        // Start leaves the object hidden until the delay of 0.25 seconds has passed.
        Assert.False(ray.ActiveSelf);
        Run(0.3f, step: 0.01f);
        Assert.True(ray.ActiveSelf);
        Run(1.5f, step: 0.01f);
        Assert.Equal(1, Material(ray).Alpha);
        Run(3.5f, step: 0.01f);
        // The clock is 5.3 seconds past the start, just beyond the delay of 0.25 plus the duration
        // of 5.
        Assert.False(ray.ActiveSelf);
        Assert.Equal(0, Material(ray).Alpha, 2);
        // An ended flipbook must also leave the table.
        Assert.DoesNotContain(MoveTexture.moveTextures, s => s.gameObject == ray);
    }

    GameObject Flipbook(string name)
    {
        var quad = Persistent.Root(name);
        var mesh = new Mesh();
        // A one-pixel surface is enough, since the tests read only the material's offset and
        // alpha.
        mesh.Batches.Add(new Batch(new Material(new Surface(1, 1, (_, _) => default))));
        quad.Mesh = mesh;
        return quad;
    }

    static Material Material(GameObject go) => go.Mesh!.Batches[0].Material;
}
