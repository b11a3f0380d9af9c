using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// The crane yard's viewpoints: the upper yard with the work room and the crane cabin, the elevator, the lower
/// yard with the hollow cabinet and the container, the boards on both floors of the far side, and the exit room.
/// The order is the order of the loader's tour.
/// </summary>
static class Chapter6Rows
{
    /// <summary>Every close look returns in a second.</summary>
    const float BackTime = 1;

    /// <summary>A close look that turns about what it looks at.</summary>
    static CameraSettings Look(string name, string back, float distance = 50, float pan = 60, float tilt = 30) =>
        CameraSettings.Orbit(name, back, BackTime, distance, minPan: -pan, maxPan: pan, minTilt: -tilt, maxTilt: tilt);

    static CameraSettings Still(string name, string back) => CameraSettings.Fixed(name, back, BackTime);

    static CameraSettings Hub(string name, float distance = 15, float minTilt = -60, float maxTilt = 80) =>
        CameraSettings.Hub(name, distance, minTilt, maxTilt);

    /// <summary>A view through the binocular: a narrow look, and back at once.</summary>
    static CameraSettings Zoomed(string name, string back, float pan, float minTilt, float maxTilt) =>
        CameraSettings.Orbit(name, back, 0, 30, minPan: -pan, maxPan: pan, minTilt: minTilt, maxTilt: maxTilt);

    public static CameraSettings[] Build() =>
    [
        CameraSettings.Inventory(minTilt: -70, maxTilt: 80),
        Hub("Camera Center"),
        Hub("Camera Industrial Elevator Outside", distance: 20, minTilt: -30, maxTilt: 30),
        Hub("Camera Industrial Elevator Outside2", distance: 20, minTilt: -30, maxTilt: 30),
        Still("Camera Industrial Elevator Control Panel", "Camera Industrial Elevator Outside"),
        Still("Camera Industrial Elevator Lock", "Camera Industrial Elevator Outside"),
        Still("Camera Industrial Elevator Buttons", "Camera Center3"),
        Still("Camera Industrial Elevator Buttons2", "Camera Center4"),
        Hub("Camera Crane Cabin", distance: 10, minTilt: -30, maxTilt: 30),
        Still("Camera Crane Cabin Opener", "Camera Crane Cabin"),
        Hub("Camera Center2", maxTilt: 50),
        Still("Camera Crane Cabin Panel", "Camera Center2"),
        Still("Camera Joker1", "Camera Center2"),
        Still("Camera Joker2", "Camera Center6"),
        Still("Camera Joker3", "back"),
        Hub("Camera Center3", distance: 25),
        Hub("Camera Center4", distance: 25),
        Hub("Camera Center5", distance: 25),
        Look("Camera Work Desk", "Camera Center5"),
        Still("Camera Work Desk Screwdriver", "Camera Work Desk"),
        Still("Camera Cabin Opener Hint", "Camera Work Desk"),
        Still("Camera Poster Vector Hint", "back"),
        Look("Camera Work Desk Fuse Box", "Camera Work Desk", distance: 30),
        Still("Camera Gravity Game", "back"),
        Still("Camera Gravity Game Reset Flag", "Camera Gravity Game"),
        Still("Camera Lost Lever", "Camera Center"),
        Look("Camera Main Electric Box", "Camera Center5"),
        Still("Camera Main Electric Box Buttons", "Camera Main Electric Box"),
        Still("Camera Main Electric Box Hint", "Camera Main Electric Box"),
        // The cabinet stands at a dead end of the lower yard: it turns only a little, and the floor before it leads back.
        CameraSettings.Orbit("Camera Hollow Cabinet", null, 0, 100, minPan: -60, maxPan: 60, minTilt: -20, maxTilt: 20, reverse: true),
        Look("Camera Hollow Cabinet Section1", "Camera Hollow Cabinet", distance: 40),
        Look("Camera Hollow Cabinet Section23", "Camera Hollow Cabinet", distance: 40),
        Look("Camera Hollow Cabinet Section45", "Camera Hollow Cabinet", distance: 40),
        Look("Camera Hollow Cabinet Section67", "Camera Hollow Cabinet", distance: 40),
        Look("Camera Hollow Cabinet Section89", "Camera Hollow Cabinet", distance: 40),
        Look("Camera Hollow Cabinet Section10", "Camera Hollow Cabinet", distance: 40),
        Zoomed("Camera Lower Bridge Start Zoomed", "Camera Center6", pan: 9, minTilt: -9, maxTilt: 5),
        Zoomed("Camera Upper Bridge Start Zoomed", "Camera Center", pan: 20, minTilt: -13, maxTilt: 9),
        Zoomed("Camera Upper Bridge End Zoomed", "Camera Center8", pan: 20, minTilt: -15, maxTilt: 9),
        Zoomed("Camera Upper Bridge End Zoomed2", "Camera Center9", pan: 20, minTilt: -15, maxTilt: 9),
        Zoomed("Camera Lower Bridge End Zoomed", "Camera Center7", pan: 20, minTilt: -15, maxTilt: 9),
        Hub("Camera Center6"),
        Hub("Camera Center7"),
        .. Enumerable.Range(1, 10).Select(n => Still("Camera Circuit Level" + n, n <= 5 ? "Camera Center7" : "Camera Center9")),
        Hub("Camera Center8"),
        Hub("Camera Center9"),
        Hub("Camera Center10"),
        Look("Camera Exit Machine", "Camera Center10", distance: 50, pan: 40, tilt: 30),
        Still("Camera Exit Machine Knobs", "Camera Exit Machine"),
        .. Enumerable.Range(1, 5).Select(n => Still("Camera Symbol Button" + n, "Camera Exit Machine")),
        Look("Camera Container Door", "Camera Center6"),
        Still("Camera Container Lock", "Camera Container Door"),
        Hub("Camera Center11"),
        Look("Camera Poster Hexagram", "Camera Center11"),
        Still("Camera Photo Frame3", "Camera Center11"),
        Look("Camera Photo Frame2", "Camera Center9"),
        Still("Camera Photo Frame1", "Camera Center5"),
        Still("Camera Photo Frame2 Key", "Camera Photo Frame2"),
        Look("Camera Tibetan Door", "Camera Center10"),
        Still("Camera Book", "back"),
        Still("Camera Container Position Hint", "back"),
        Still("Camera Loading Bay Sign", "back"),
        // The cabin's inside door buttons: without a way back the player would be stuck at them.
        Still("Camera Crane Cabin Opener2", "Camera Center2"),
    ];
}
