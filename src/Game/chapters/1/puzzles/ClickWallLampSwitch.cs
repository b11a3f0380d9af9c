using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The rotary switch of the UV wall lamp: each quarter turn switches the lamp.</summary>
public sealed class ClickWallLampSwitch : Puzzle
{
    int switchAngle;
    Light? uvLight;
    GameObject? uvGlass, uvBulb;

    protected override void Start()
    {
        uvLight = Utils.FindGo("Wall Lamp UV Light")?.Get<Light>();
        uvGlass = Utils.FindGo("lilauveg2");
        uvBulb = Utils.FindGo("Bulb UV");
    }

    protected override void Rules()
    {
        if (At("Camera Wall Lamp Switch") && Hit("Wall Lamp Switch"))
            Turn("Wall Lamp Switch", ROTY, from: switchAngle * 90 - 14, by: 90, seconds: 0.5f, Switched);
        else if (At("Camera Wall Lamp"))
            Glide("Camera Wall Lamp Switch", 0.5f);
        else if (At("Camera Center"))
            Glide("Camera Wall Lamp", 0.5f);
    }

    void Switched()
    {
        switchAngle++;
        if (Utils.FindActive("Bulb UV") == null || uvLight == null) return;
        uvLight.Enabled = !uvLight.Enabled;
        Lamp.Glow(uvGlass, uvLight.Enabled);
        // The bulb's glass goes dark with it; its printed 40W stays on it.
        Lamp.Glow(uvBulb, uvLight.Enabled);
    }
}
