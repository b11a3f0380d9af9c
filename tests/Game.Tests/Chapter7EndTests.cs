using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Game.Chapters.Seven;
using Brennix.Game.Menus;
using Brennix.Game.Tests.Menus;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// The game's end in the real persistent scene: through the open fence door, the climb, the white, the credits
/// and the title again, whose Start must show and answer.
/// </summary>
public sealed class Chapter7EndTests : MenuWorld
{
    public Chapter7EndTests()
    {
        ChapterRegistry.Reset();
        Chapter7.Register(Chapters.Seven.Scenery.Chapter7Scene.Build);
    }

    /// <summary>A press where the object's tap volume shows on the screen.</summary>
    static void TapOn(string name)
    {
        var box = Go(name).Get<BoxCollider>()!;
        var camera = MoveCamera.MainCamera()!;
        var at = camera.WorldToScreen(box.GameObject.TransformPoint(box.Center), Screen.Size);
        var pixel = new Vector2(at.X, at.Y);
        Host.Send(new InputEvent(InputKind.Move, pixel));
        Host.Send(new InputEvent(InputKind.Down, pixel));
        Host.Send(new InputEvent(InputKind.Up, pixel));
        Host.Frame(Frame);
        Host.Frame(Frame);
    }

    [Fact]
    public void The_climb_the_credits_and_the_title_again_whose_start_answers()
    {
        Boot(unlocked: 7);
        Assert.Equal(7, Loader.loadedLevel);
        StartPlaying();
        Step(8);
        Assert.Equal("Camera Center", MoveCamera.currentCamera);
        // The fence door as the wheel leaves it.
        Globals.hubState = "open";
        MoveCamera.Start("Camera Hub Fence Door", 0);
        Step(.2f);
        TapOn("Hub Fence Door Group");
        Assert.Equal("Camera Hub Fence Door Inside", MoveCamera.currentCamera);
        Step(2.6f);
        var door = Go("Hub Fence Door Group").Get<ClickHubFenceDoor>()!;
        Assert.True(door.spiralling);
        var eye = Go("Main Camera");
        // The climb joins the viewpoint inside without a jump, and follows its spiral.
        var inside = Go("Camera Hub Fence Door Inside");
        Assert.True(Vector3.Distance(Climb.Eye(0), inside.Position) < .1f);
        Assert.True(Vector3.Dot(Vector3.Normalize(Climb.Look(0) - Climb.Eye(0)), inside.Forward) > .9999f);
        Step(10);
        Assert.True(Vector3.Distance(eye.Position, Climb.Eye(Clock.Time - door.startTime)) < .01f);
        Assert.False(Shown("Canvas In Game"));
        Step(13);
        // The lollipop goes at the white fade, though it was never picked.
        Assert.True(door.fadeStarted && Inventory.Used("Lollipop"));
        Step(5.2f);
        Assert.True(door.endCredits);
        Assert.False(Shown("Hub Spiral Staircase Group") || Shown("Hub Walls"));
        // While the drift started with the roll still runs, the roll's own height holds every frame.
        var credits = Go("End Credits");
        float worst = 0;
        for (float t = 0; t < 22; t += Frame)
        {
            Host.Frame(Frame);
            worst = MathF.Max(worst, MathF.Abs(credits.LocalPosition.Y - ClickHubFenceDoor.CreditsAt(Clock.Time - door.startTime)));
        }
        Assert.Equal(0, worst, 3);
        // When the title starts to come back, the dark lines leave before the black has darkened the white.
        Step(37);
        while (!door.leaving) Host.Frame(Frame);
        Step(ClickHubFenceDoor.CreditsOut);
        Assert.True(Utils.GetAlpha(Globals.fader) < .6f);
        Assert.All(credits.Children, line => Assert.Equal(0, Utils.GetAlpha(line)));
        Step(5);
        Assert.True(Shown("Canvas Main Menu") && Shown("Canvas Main Menu/Start Button") && Shown("Hub Walls"));
        Assert.False(Shown("Fader White") || Shown("Canvas In Game"));
        Assert.Equal(1, Alpha("Canvas Main Menu/Start Button"));
        Assert.Equal(("open", -700f), (Globals.hubState, credits.LocalPosition.Y));
        // Ready to roll again in full.
        Assert.All(credits.Children, line => Assert.Equal(1, Utils.GetAlpha(line)));
        Press("Canvas Main Menu/Start Button");
        Step(14);
        Assert.True(Shown("Canvas In Game"));
        Assert.Equal("Camera Center", MoveCamera.currentCamera);
        Assert.Empty(Errors());
    }
}
